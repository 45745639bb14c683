namespace Krast.UISpeace;

/// <summary>A tag in a panel's key; no scene is loaded because of it.</summary>
public enum SceneType { None, LoadingScene, MainScene }
