/*
 * Builds the valley as two separate nodes, so that a caller can place its figures between them.
 * Behind also creates the bat's controller and gives it both of its nodes. The two halves share
 * one helper for their butterflies.
 */
namespace Pomeli.Game.Menu;

/// <summary>Lays out the living picture of the valley that the menu and the credits stand in.</summary>
static class ValleyLayout
{
    /// <summary>
    /// Each X is a starting place within the range of -1100 to 1100 that CloudAnimation is given.
    /// </summary>
    static readonly (string Picture, float X, float Y, float Scale, float Speed)[] Clouds =
    [
        ("cloud3", -760, 330, 0.9f, 5),
        ("cloud3", 90, 120, 0.8f, 4),
        ("cloud2", -250, 110, 0.75f, 6),
        ("cloud3", 820, 345, 1, 7),
        ("cloud2", -440, 290, 0.9f, 9),
        ("cloud1", 400, 305, 0.95f, 13),
    ];

    /// <summary>The sky and the land.</summary>
    public static Node Behind()
    {
        // The flight moves Bat sideways while the bobbing moves BatAnim up and down, hence two
        // nodes. WhenCreated replaces the X of 0; the height of 310 stays.
        var background = new MainMenuBackground { BatAnim = new Puppet("menu/bat").Scaled(0.45f) };
        background.Bat = new Node("bat", background.BatAnim).At(0, 310);
        return background.Holding(
            new Sprite("menu/sky"),
            new Node("clouds", [.. Clouds.Select(cloud => new Sprite($"menu/{cloud.Picture}")
                .At(cloud.X, cloud.Y).Scaled(cloud.Scale).With(new CloudAnimation { Speed = cloud.Speed, MinX = -1100, MaxX = 1100 }))]),
            background.Bat,
            new Sprite("menu/landscape"),
            Butterfly(-250, -110, 0.42f, 0.5f),
            Butterfly(270, -170, 0.5f, -0.38f)).Node;
    }

    /// <summary>The flowers and petals that are nearer than the people.</summary>
    public static Node InFront() => new(
        "foreground",
        new Sprite("menu/foreground").At(0, -278),
        new Particles("menu-petals").At(-250, 410),
        Butterfly(-340, -300, 0.7f, -0.3f),
        Butterfly(400, -290, 0.62f, 0.43f));

    /// <summary>
    /// A larger butterfly gets a higher Speed: a scale of 0.42 gives 0.7 + 0.21 = 0.91. The pace
    /// goes to Flutter alone.
    /// </summary>
    static Puppet Butterfly(float x, float y, float scale, float pace) =>
        new Puppet("menu/butterfly") { Speed = 0.7f + scale / 2 }.At(x, y).Scaled(scale).With(new Flutter(new Vector2(120, 45), pace));
}
