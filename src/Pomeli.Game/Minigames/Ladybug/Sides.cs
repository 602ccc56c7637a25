namespace Pomeli.Game.Minigames;

/// <summary>The sides of a ladybug tile, in counter-clockwise order.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Left = 1,
    Down = 2,
    Right = 4,
    Up = 8,
}

/// <summary>The geometry of a tile's sides.</summary>
public static class Passages
{
    public static IReadOnlyList<Sides> AllSides { get; } = [Sides.Left, Sides.Right, Sides.Up, Sides.Down];

    extension(Sides sides)
    {
        /// <summary>After a quarter turn counter-clockwise.</summary>
        public Sides Turned => (Sides)((((int)sides << 1) | ((int)sides >> 3)) & 0b1111);

        public Sides Opposite => sides.Turned.Turned;

        public bool IsStraight => sides == sides.Opposite;

        /// <summary>From a tile to its neighbour on this side.</summary>
        public (int Col, int Row) Step => sides switch
        {
            Sides.Left => (-1, 0),
            Sides.Right => (1, 0),
            Sides.Up => (0, -1),
            _ => (0, 1),
        };
    }
}
