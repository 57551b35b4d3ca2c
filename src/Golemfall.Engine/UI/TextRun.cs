namespace Golemfall.Engine.UI;

/// <summary>
/// A stretch of text drawn in one style. A null colour or size means the label's own; a run may hold '\n'.
/// </summary>
public readonly record struct TextRun(string Text, FontStyle Style, Color? Color, float? Size);
