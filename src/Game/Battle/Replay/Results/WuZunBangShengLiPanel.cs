/*
 * Ties the victory screen to the challenge replay it closes.
 */
namespace Tovel.UI.MainScene;

public sealed class WuZunBangShengLiPanel() : WinPanel(PanelType.WuZunBangGame);
