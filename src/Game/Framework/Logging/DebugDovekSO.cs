/*
 * Holds the threshold that DebugDovek compares each message's level with, and builds a settings
 * script. GetDegbugDovekSO asks the current stage's content for the asset at each call. SaveData
 * fills a template and passes it to DataSaveManager, which overwrites the script file. The
 * DebugLevel in that script is a literal 0 and does not follow DovekLogLevel.
 */
using Krast.DataSaveSpace;
using Caption = System.ComponentModel.DescriptionAttribute;

namespace Krast;

/// <summary>The logger's settings.</summary>
public sealed class DebugDovekSO : ConfigAssetBase
{
    /// <summary>
    /// ShouldLog casts these members to int and compares them with the levels 1 to 4 that the
    /// logging methods pass, so their order and the start at 0 must be kept.
    /// </summary>
    public enum LogDovekLogLevel
    {
        [Caption("停止打印所有日志")] Level_0,
        [Caption("打印Log级及以上日志")] Level_1,
        [Caption("打印Warring及以上的日志")] Level_2,
        [Caption("打印Error及以上的日志")] Level_3,
        [Caption("打印Exception及以上的日志")] Level_4,
    }

    /// <summary>
    /// Left unset, this is Level_0, which mutes the logger.
    /// </summary>
    public LogDovekLogLevel DovekLogLevel;

    [Caption("后端接口")] public NetManagerSO? netSave;

    public static DebugDovekSO GetDegbugDovekSO() => Stage.Current.Content.Asset<DebugDovekSO>("settings/DovekSO/DebugDovekSO");

    /// <summary>Writes the settings script for a web page that hosts the game.</summary>
    public void SaveData() => DataSaveManager.DataSaveInEditor($$"""
        const ConfigType ={WEBCONFIG:1, DEFCULTCONFIG:2 }
        const token=JSON.parse(window.localstorage.getItem('token'))
        //分辨率基础设置
        const DEFCULTConfig ={{Json.Write(new { Development = false, Screen = "4000,1360", PixelRatio = 1 })}}
        //WebMsgConfig
        const WebMsgConfig ={{Json.Write(new { Kind = 3, Data = new { actionType = 1, id = 1 } })}}
        //访问后端接口设置
        //====================================
        //其他设置
        //DebugLevel=0 停止打印所有日志   1仅打印Log级日志   2打印Warring及以下的日志   3打印Error及以下的日志   4打印Exception及以下的日志
        const OtherConfig ={{Json.Write(new { DebugLevel = 0 })}}
        //====================================
        //世界UI接口

        """.ReplaceLineEndings());
}
