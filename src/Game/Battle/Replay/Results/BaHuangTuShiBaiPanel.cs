/*
 * Ties the defeat screen to the sweep replay it closes.
 */
namespace Tovel.UI.MainScene;

public sealed class BaHuangTuShiBaiPanel() : ResultPanel(PanelType.BaHuangTuGame);
