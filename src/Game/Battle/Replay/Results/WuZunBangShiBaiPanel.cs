/*
 * Ties the defeat screen to the challenge replay it closes.
 */
namespace Tovel.UI.MainScene;

public sealed class WuZunBangShiBaiPanel() : ResultPanel(PanelType.WuZunBangGame);
