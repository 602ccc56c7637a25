namespace Pomeli.Game.Shell;

/// <summary>One of the four characters who speak to the player: 360 by 520 units, standing on its node.</summary>
public sealed class Speaker : Component
{
    Label? speech;

    public Speaker(Character character)
    {
        Character = character;
        Figure = Node.Named(Id).Attach(new Puppet($"characters/{Id}"));
        Figure.Play("idle", (int)character * 1.3f);
    }

    public Character Character { get; }

    public Puppet Figure { get; }

    /// <summary>The term of the character's name.</summary>
    public string NameTerm => $"name_{Id}";

    string Id => Character.ToString().ToLowerInvariant();

    /// <summary>Makes the character talk whenever that label's text is being revealed.</summary>
    public Speaker Speaking(Label label)
    {
        speech = label;
        return this;
    }

    protected override void EachFrame()
    {
        var clip = speech is { VisibleCharacters: > 0 } && speech.VisibleCharacters < speech.Text.Length ? "talk" : "idle";
        if (speech is not null && Figure.ClipName != clip)
        {
            Figure.Play(clip);
        }
    }
}

public enum Character
{
    Ellowyn,
    Minister,
    Tobin,
    Posy,
}
