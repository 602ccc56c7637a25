/*
 * Turns each row of Places into a template named bk1, bk2 and so on, whose factory calls Build for
 * that number. Build puts the landscape, a clouds node, the eyes and the bird under one root, and
 * Clouds spreads the clouds over the row's stretch of sky. A row's position also selects its
 * landscape picture, so reordering Places without the pictures would misplace everything on them.
 */
namespace Pomeli.Game.Match3;

/// <summary>Builds the eight landscapes behind the board, each with its clouds and its creatures.</summary>
public static class BackdropLayout
{
    const int OffScreen = 1100;

    /// <summary>A cloud for about every so many units of open sky.</summary>
    const int SkyPerCloud = 450;

    static readonly Place[] Places =
    [
        new(Hollow: new(-597, -266), Flowers: new(555, -170), new Sky(-300, OffScreen, Low: 250)),
        new(Hollow: new(-612, -306), Flowers: new(530, -170), new Sky(-300, 300, Low: 250)),
        new(Hollow: new(-599, -268), Flowers: new(560, -215), new Sky(-300, OffScreen, Low: 230)),
        new(Hollow: new(-608, -282), Flowers: new(620, -195), new Sky(-120, 150, Low: 270, "#ffffff99")),
        new(Hollow: new(598, -296), Flowers: new(-600, -175), new Sky(-OffScreen, OffScreen, Low: 260)),
        new(Hollow: new(-614, -138), Flowers: new(610, -170), Sky: null),
        new(Hollow: new(613, -301), Flowers: new(-610, -185), new Sky(-380, OffScreen, Low: 270, "#ffb8b099")),
        new(Hollow: new(-602, -256), Flowers: new(590, -170), new Sky(-OffScreen, OffScreen, Low: 300, "#7c88d080")),
    ];

    public static void Register()
    {
        foreach (var number in Enumerable.Range(1, Places.Length))
        {
            Templates.Register($"Prefabs/Backgrounds/bk{number}", () => Build(number));
        }
    }

    /// <summary>The pictures behind one level; the other landscapes are too costly to prepare for nothing.</summary>
    public static string[] ArtOf(int level) =>
        [Landscape((Math.Max(level - 1, 0) % Places.Length) + 1), CloudPicture(0), CloudPicture(1), CloudPicture(2)];

    /// <summary>
    /// ArtOf wraps levels round before calling this: with eight places, level 8 gives 8 and level 9
    /// gives (8 % 8) + 1 = 1.
    /// </summary>
    static string Landscape(int number) => $"backdrops/backdrop{number}";

    /// <summary>
    /// The index wraps after three, so a fourth cloud reuses the first picture and the three that
    /// ArtOf lists cover any count.
    /// </summary>
    static string CloudPicture(int index) => $"backdrops/cloud{(index % 3) + 1}";

    static Node Build(int number)
    {
        var (hollow, flowers, sky) = Places[number - 1];
        var eyes = new Puppet("board/eyes");
        var bird = new Puppet("board/hummingbird") { FlipX = flowers.X > 0 };
        return new Node(
            $"bk{number}",
            new Sprite(Landscape(number)),
            new Node("clouds", [.. sky is null ? [] : Clouds(sky)]),
            eyes.With(new Eyes(eyes)).At(hollow.X, hollow.Y),
            bird.With(new HammingBird(bird)).At(flowers.X, flowers.Y).Scaled(0.7f));
    }

    static IEnumerable<Sprite> Clouds(Sky sky)
    {
        // Integer division rounds down: a sky from -300 to 1100 gets 1400 / 450 = 3 clouds. One
        // from -120 to 150 would get 0, so the minimum of 1 applies.
        var count = Math.Max(1, (sky.Right - sky.Left) / SkyPerCloud);
        for (var i = 0; i < count; i++)
        {
            // The tint is set before CloudFade is constructed, because that takes the cloud's
            // alpha at that moment as its full strength.
            var cloud = new Sprite(CloudPicture(i)) { Color = Color.Hex(sky.Tint) };
            var drift = new Cloud { Speed = 7 + (3 * (i % 3)), LeftX = sky.Left, RightX = sky.Right };
            // Each cloud starts in the middle of its equal share of the stretch, away from the
            // ends where CloudFade hides it. Three clouds between -300 and 1100 start near -67,
            // 400 and 867, with every second one 40 higher.
            yield return cloud
                .With(drift, new CloudFade(cloud, sky.Left, sky.Right))
                .At(float.Lerp(sky.Left, sky.Right, (i + 0.5f) / count), sky.Low + (i % 2 * 40));
        }
    }

    /// <summary>
    /// A null Sky leaves the clouds node empty.
    /// </summary>
    sealed record Place(Vector2 Hollow, Vector2 Flowers, Sky? Sky);

    /// <summary>The stretch of a landscape in which a cloud is in front of nothing but sky.</summary>
    sealed record Sky(int Left, int Right, float Low, string Tint = "#ffffff");
}
