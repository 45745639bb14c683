/*
 * Ties the victory screen to the sweep replay it closes.
 */
namespace Tovel.UI.MainScene;

public sealed class BaHuangTuShengLiPanel() : WinPanel(PanelType.BaHuangTuGame);
