namespace Tovel.Engine;

/// <summary>The editing commands of a keyboard, and its space bar; the host maps its platform's shortcuts to them.</summary>
public enum Key { Left, Right, Home, End, Backspace, Delete, Tab, Enter, SelectAll, Copy, Cut, Paste, Space }
