namespace Pomeli.Game.Shell;

/// <summary>Shows up to three of the publisher's pictures before the root exists, and then hands over to the logo splash.</summary>
public sealed class PublisherSplash : Component
{
    public const string SceneName = "publishersplash";

    const float SecondsEach = 2;

    /// <summary>The three pictures; files in the packaged folder replace those that the scene brings.</summary>
    public readonly Picture?[] Splashes = new Picture?[3];
    public SpriteFadeInOut Black = null!;
    public Sprite SplashSprites = null!;

    SceneLoad next = null!;
    float delay;
    bool completed;

    /// <summary>The number of the picture that shows, from 1.</summary>
    public int SplashNow { get; private set; } = 1;

    protected override void WhenStarted()
    {
        for (var number = 1; number <= Splashes.Length; number++)
        {
            this.Run(LoadPicture(number));
        }

        Black.FadeOut();
        next = Stage.Prepare("splash");
    }

    protected override void EachFrame()
    {
        if (completed)
        {
            return;
        }

        delay += Clock.Delta;
        if (!Black.IsClear)
        {
            return;
        }

        if (delay > SecondsEach)
        {
            delay = 0;
            MoveOn();
        }
        else if (delay > 1 && (Keys.AnyPressed || Pointer.Pressed()))
        {
            delay = 2 * SecondsEach;
        }
    }

    void MoveOn()
    {
        if (Splashes.ElementAtOrDefault(SplashNow++) is not { } picture)
        {
            completed = true;
            Black.FadeIn(next.Release);
            return;
        }

        Black.FadeIn(() =>
        {
            // Each picture gets its full time; the fade to black does not count towards it.
            (SplashSprites.Picture, delay) = (picture, 0);
            Black.FadeOut();
        });
    }

    IEnumerable<Wait> LoadPicture(int number)
    {
        var host = App.Current.Host;
        var path = $"{host.PackagedFolder}/splash{number}.jpg";
        byte[]? bytes;
        if (path.Contains("://"))
        {
            var fetch = host.Web.Fetch(path);
            yield return Wait.Until(() => fetch.IsCompleted);
            bytes = fetch.Result.Bytes;
        }
        else
        {
            bytes = ReadIfThere(path);
        }

        Splashes[number - 1] = (bytes is null ? null : Picture.Decode(path, bytes)) ?? Splashes[number - 1];
        SplashSprites.Picture = number == 1 ? Splashes[0] : SplashSprites.Picture;
    }

    static byte[]? ReadIfThere(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"The splash picture {path} cannot be read: {exception.Message}");
            return null;
        }
    }
}
