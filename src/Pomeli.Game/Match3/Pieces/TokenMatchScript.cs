namespace Pomeli.Game.Match3;

/// <summary>A pooled burst of particles that goes back to the pool when the last one has died.</summary>
public sealed class TokenMatchScript : Component
{
    /// <summary>The juice of each plain piece, by its colour's number.</summary>
    static readonly Color[] Juices =
    [
        Color.Hex("#ff5a5f"), Color.Hex("#5ec2ff"), Color.Hex("#8fe05a"), Color.Hex("#ffd23c"), Color.Hex("#c07bff"), Color.Hex("#ff8fc4"),
        Color.Hex("#62e0cf"), Color.Hex("#ff9a3c"), Color.Hex("#fff3dc"), Color.Hex("#7f95ff"), Color.Hex("#d9a05c"), Color.Hex("#e8b080"),
    ];

    public Particles Particles = null!;

    /// <summary>The splash of a matched piece, in its own colour.</summary>
    public static void Burst(Token piece) =>
        piece.Board.Effect("TokenMatchEffect", piece).Require<Particles>().Color = Juices[piece.TokenID - 1];

    protected override void EachFrame()
    {
        if (Particles.IsSpent)
        {
            Board.board.Items.Despawn(this);
        }
    }
}
