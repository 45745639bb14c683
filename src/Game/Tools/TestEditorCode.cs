/// <summary>A place for throwaway editor code.</summary>
public sealed class TestEditorCode;
