namespace Pomeli.Game.Match3;

/// <summary>A pooled burst of particles that goes back to the pool when the last one has died.</summary>
public sealed class TokenMatchScript : Component
{
    /// <summary>The juice of each plain piece, by its colour's number.</summary>
    static readonly Color[] Juices =
    [
        .. new[] { "#ff5a5f", "#5ec2ff", "#8fe05a", "#ffd23c", "#c07bff", "#ff8fc4", "#62e0cf", "#ff9a3c", "#fff3dc", "#7f95ff", "#d9a05c", "#f2715a" }
            .Select(Color.Hex),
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
