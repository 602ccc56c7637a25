namespace Pomeli.Game.Shell;

/// <summary>The addresses that an edition opens.</summary>
public sealed class Links
{
    public string Privacy { get; set; } = "https://example.com/privacy/";

    public string Terms { get; set; } = "https://example.com/terms/";
}
