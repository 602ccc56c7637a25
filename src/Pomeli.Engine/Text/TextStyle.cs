namespace Pomeli.Engine.Text;

/// <summary>How a label's text looks.</summary>
/// <param name="Size">The size that the text has unless it must shrink to fit.</param>
/// <param name="Color">The label's first colour.</param>
/// <param name="Bold">The heavy face of titles.</param>
/// <param name="Outline">The colour of a rim and a drop shadow round the letters, or none.</param>
public sealed record TextStyle(float Size, Color Color, bool Bold = false, Color? Outline = null)
{
    /// <summary>The pictures that "sprite" tags name by their index.</summary>
    public IReadOnlyList<string> Icons { get; init; } = [];
}
