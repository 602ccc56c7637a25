/*
 * Sends random pointer, touch, key and text input to the game in rounds until a given number of
 * frames has been played. Play sets up the driver and a Monkey; a round is then a bout of random
 * actions, on a coin toss a forced walk out of the current scene, and a restart that compares
 * bought items in the save. Pause is where frames pass after each action, and it watches for
 * blocked input through blockedSince. The monkey draws its choices from one seeded Random, so
 * adding or reordering a draw changes what a seed plays.
 */
namespace Pomeli.Playtest;

/// <summary>
/// A player without a plan. It fails on a fault, on input that stays blocked, on a screen that it cannot leave, on a save
/// that does not read back, and on a bought item that a restart loses.
/// </summary>
sealed class Monkey(GameDriver game, Random random)
{
    const int LongestBlockSeconds = 20;
    const int ClicksToLeave = 1500;
    const long FramesPerMinute = 60 * Clock.FramesPerSecond;

    static readonly string[] Editions = ["default", "store", "default", "editor"];
    static readonly Vector2[] WindowSizes = [new(1366, 768), new(1024, 768), new(2560, 1080), new(640, 900), new(900, 300)];
    static readonly Key[] CommonKeys = [Key.Escape, Key.Return, Key.Escape, Key.Return, Key.Left, Key.Right, Key.Backspace];
    static readonly string[] Words = ["Rosa", "7", "-1", "999999999999", " ", "<b>{0}</color>", "花🌷", new string('W', 60)];

    readonly SortedSet<string> scenesSeen = [];
    /// <summary>
    /// Grows only at a restart, so the limit is tested between rounds and the last round may run
    /// past it.
    /// </summary>
    long frames;
    /// <summary>
    /// The last frame at which input was seen free, or the start of the round if that is later.
    /// </summary>
    int blockedSince;

    public static string Play(int seed, uint minutes)
    {
        // The cast keeps the index from going negative: seed -1 becomes 4294967295, and the
        // remainder by 4 is 3, "editor".
        var edition = Editions[(uint)seed % Editions.Length];
        using var game = new GameDriver(GameConfig.Load(edition), seed);
        var monkey = new Monkey(game, new Random(seed));
        monkey.Play(minutes * FramesPerMinute);
        return $"{edition}, {monkey.frames / FramesPerMinute} minutes in {string.Join(' ', monkey.scenesSeen)}";
    }

    void Play(long framesInAll)
    {
        if (random.Next(6) > 0)
        {
            game.WriteProfile(MakeUpProgress);
        }

        game.Start();
        while (frames < framesInAll)
        {
            blockedSince = Clock.Frame;
            for (var end = Clock.Frame + (random.Next(20, 150) * Clock.FramesPerSecond); Clock.Frame < end && !game.App.WantsToQuit;)
            {
                DoSomething();
                Pause(random.Next(4) == 0 ? random.Next(60) : random.Next(8));
            }

            if (random.Next(2) == 0)
            {
                LeaveTheScreen();
            }

            RestartAndCheck();
        }
    }

    /// <summary>
    /// The factor from 0 to 2 leaves a purse empty at least one time in three; coins reach 39,998
    /// at most.
    /// </summary>
    void MakeUpProgress(Player player)
    {
        (player.Coin, player.Gem) = (random.Next(3) * random.Next(20_000), random.Next(3) * random.Next(2_000));
        (player.XPLevel, player.GameMode) = (random.Next(1, Main.MaxXPLevel + 1), (GameMode)random.Next(3));
        player.Level = random.Next(2) == 0 ? random.Next(1, Player.LevelCount + 1) : random.Pick(player.Minigames).Level;
    }

    void DoSomething()
    {
        var place = Anywhere();
        // The bounds add up, so each case has the gap to the one before: a roll of 60 passes 25,
        // 45 and 55 and lands in the short drag, which has 15 in 100. That drag sets place first
        // and then ends within a twelfth of the screen of it. The last case presses a mouse button
        // and sends no release.
        Action action = random.Next(100) switch
        {
            < 25 => ClickAWidget,
            < 45 => () => game.ClickAt(OnSomething()),
            < 55 => () => game.ClickAt(place),
            < 70 => () => game.Drag(place = OnSomething(), place + (Anywhere() / 6), random.Next(1, 8)),
            < 78 => () => game.Drag(place, Anywhere(), random.Next(1, 30), (MouseButton)random.Next(3)),
            < 82 => () => game.Wheel(place, random.Next(-3, 4)),
            < 88 => () => game.Press(random.Pick(CommonKeys)),
            < 91 => () => game.Press(random.Pick(Enum.GetValues<Key>())),
            < 94 => () => game.Type(random.Pick(Words)),
            < 96 => () => Pinch(place),
            < 97 => () => game.Host.PixelSize = random.Pick(WindowSizes),
            < 98 => game.App.LoseFocus,
            _ => () => InputQueue.Mouse((MouseButton)random.Next(3), down: true),
        };
        action();
        if (random.Next(1500) == 0)
        {
            game.Host.Draw().Dispose();
        }
    }

    void ClickAWidget()
    {
        if (game.Shown<Widget>().Where(game.CanClick).ToList() is { Count: > 0 } widgets)
        {
            game.ClickAt(GameDriver.MiddleOf(random.Pick(widgets)));
        }
        else
        {
            game.ClickAt(Anywhere());
        }
    }

    void Pinch(Vector2 place)
    {
        // Both fingers go down, the second moves, and then they lift in turn, with one frame for
        // each step.
        foreach (var (finger, at) in new (long, Vector2?)[] { (1, place), (2, Anywhere()), (2, Anywhere()), (1, null), (2, null) })
        {
            InputQueue.Touch(finger, at is { } point ? Vector2.Transform(point, Screen.ToPixels) : null);
            game.Step();
        }
    }

    /// <summary>Waits, watching that input does not stay blocked.</summary>
    void Pause(int length)
    {
        // The bound is inclusive, so even a length of 0 runs one frame and the action before it is
        // played.
        for (var i = 0; i <= length; i++)
        {
            game.Step();
            var blocked = Main.Exists && (Main.main.IsUiBlocked || Main.main.BlackFront.Active);
            blockedSince = blocked ? blockedSince : Clock.Frame;
        }

        scenesSeen.Add(Stage.SceneName);
        if (Clock.Frame - blockedSince > LongestBlockSeconds * Clock.FramesPerSecond)
        {
            // The monkey's own keys may have kept renewing the block, so it keeps still before it complains.
            game.WaitForInput();
            blockedSince = Clock.Frame;
        }
    }

    /// <summary>Some button of every screen must lead to another scene or out of the game.</summary>
    void LeaveTheScreen()
    {
        var scene = Stage.Scene;
        for (var clicks = 0; Stage.Scene == scene && !game.App.WantsToQuit; clicks++)
        {
            if (clicks == ClicksToLeave)
            {
                var shown = string.Join(" | ", game.ShownTexts);
                throw new PlaytestException($"{clicks} clicks found no way out of \"{scene.Name}\"; it shows: {shown}");
            }

            // Types 1, 11, 21 and so on before every tenth click, and an empty text before the
            // others.
            game.Type(clicks % 10 == 0 ? $"{clicks + 1}" : "");
            ClickAWidget();
            Pause(20);
        }
    }

    void RestartAndCheck()
    {
        frames += Clock.Frame;
        game.Restart();
        if (!File.Exists(game.SavePath) || game.Saved is not { playerList.Count: > 0, ActivePlayerIndex: >= 0 } || game.Config.LevelEditor)
        {
            return;
        }

        // Read before the garden opens, so that it holds what the save had right after the
        // restart; the second reading follows the loss of focus.
        var before = BoughtItems();
        game.Open("garden");
        game.App.LoseFocus();
        // Only items missing from the second reading count; new ones pass, and equal descriptions
        // count as one.
        if (before.Except(BoughtItems()).FirstOrDefault() is { } lost)
        {
            throw new PlaytestException($"The restart lost {lost}.");
        }

        var minigame = game.Player.getMinigameControl(game.Player.Level) ?? random.Pick(game.Player.Minigames);
        // Set before the scene opens, as the pick below may be the minigame's own scene.
        Handover.Minigame = minigame.Minigame;
        game.Open(random.Pick(["garden", "garden", "garden", "level", "level", minigame.Scene, "mainmenu"]));
    }

    /// <summary>
    /// An item is known by name, position and garden, so a moved one would count as lost, while a
    /// fence may change to another fence prefab.
    /// </summary>
    List<string> BoughtItems() =>
    [
        .. from player in game.Saved.playerList
           from garden in Enumerable.Range(1, Player.GardenCount)
           from item in player.GardenAt(garden)!.ListBoughtItems
           select $"{(item.prefab_name.StartsWith("fence") ? "a fence" : item.prefab_name)} at {item.GridPosition} of garden {garden}",
    ];

    /// <summary>
    /// Coordinates have their origin in the middle of the screen and reach half its size each way.
    /// </summary>
    Vector2 Anywhere() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Screen.Size;

    Vector2 OnSomething() =>
        game.Shown<Collider>().Select(GameDriver.MiddleOf).Where(Screen.Rect.Contains).ToList() is { Count: > 0 } places
            ? random.Pick(places)
            : Anywhere();
}
