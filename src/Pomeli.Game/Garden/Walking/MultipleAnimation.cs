/*
 * Keeps a character's puppet and shadow in step with an animation name, a visibility flag and an
 * alpha. The setters and Show change only the name or the flag and leave the rest to Apply, which
 * looks the name up in Rows and passes clip, mirroring and alpha on. Fades run as a tween that
 * writes through ApplyColor, with Fading set until it completes. Sprite and Shadow must be
 * assigned before Apply or a fade runs, and Figure.Wear calls Apply again after it swaps the
 * puppet.
 */
using System.Collections.Frozen;

namespace Pomeli.Game.Garden;

/// <summary>Turns names such as "Left" or "Plant_Up" into a character's clip and mirroring, and fades him and his shadow.</summary>
public sealed class MultipleAnimation : Component
{
    public const string Paused = "paused";
    public const float FadeSeconds = 1;

    const string WalkDown = "walk_down", WalkUp = "walk_up";

    /// <summary>Only two directions of each activity are drawn; the other two are their mirror images.</summary>
    static readonly Row[] Table =
    [
        .. from activity in new (string Prefix, string Down, string Up)[]
        {
            ("", WalkDown, WalkUp),
            ("Look_", "look_down", "look_up"),
            ("Plant_", "plant_down", "plant_up"),
            ("Construct_", "construct_down", "construct_up"),
        }
        from direction in Enum.GetValues<MoveDirection>()
        select new Row(
            activity.Prefix,
            direction,
            direction is MoveDirection.Down or MoveDirection.Left ? activity.Down : activity.Up,
            Mirrored: direction is MoveDirection.Left or MoveDirection.Right),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so Table has to stay above Rows, and Rows above
    /// Names. A key joins prefix and direction: "Plant_Left" finds plant_down, mirrored.
    /// </summary>
    static readonly FrozenDictionary<string, Row> Rows = Table.ToFrozenDictionary(row => row.Prefix + row.Direction);
    static readonly FrozenDictionary<(string, MoveDirection), string> Names =
        Rows.ToFrozenDictionary(pair => (pair.Value.Prefix, pair.Value.Direction), pair => pair.Key);

    public Puppet Sprite = null!;
    public Sprite Shadow = null!;
    public float Alpha = 1;
    public bool Fading;
    public Tween? FadingTween;

    string _activeAnimation = "";
    bool _visible = true;

    public string ActiveAnimation
    {
        get => _activeAnimation;
        set
        {
            if (_activeAnimation != value)
            {
                _activeAnimation = value;
                Apply();
            }
        }
    }

    public bool Visible
    {
        get => _visible;
        set
        {
            if (_visible != value)
            {
                _visible = value;
                Apply();
            }
        }
    }

    public bool IsWalking => Sprite.ClipName is WalkDown or WalkUp;

    /// <summary>Sets the animation of an activity's prefix ("", "Look_", "Plant_" or "Construct_") and a direction.</summary>
    public void Show(string prefix, MoveDirection direction) =>
        ActiveAnimation = Names.GetValueOrDefault((prefix, direction), ActiveAnimation);

    public string GetTriggerName() => ActiveAnimation is "Up" or "Right" ? WalkUp : WalkDown;

    public void FadeOut()
    {
        if (Alpha >= 1 && !Fading)
        {
            FadingTween?.Finish();
            // Replacing the name once he has faded makes a later request for the same animation
            // count as a change, so that it reaches Apply.
            Fade(0).Then(() => ActiveAnimation = "");
        }
    }

    public void FadeIn()
    {
        Node.Active = Visible = true;
        Fading = false;
        FadingTween?.Finish();
        // Alpha is read only after the old tween has been finished, so the new fade starts from
        // the value it left.
        if (Alpha < 1)
        {
            Fade(1);
        }
    }

    /// <summary>Shows the current name, visibility and transparency afresh.</summary>
    public void Apply()
    {
        Shadow.Enabled = Sprite.Enabled = Visible;
        if (!Visible)
        {
            // Hiding overwrites the name, and "paused" has no row, so turning Visible on again
            // does not restore the clip. A name must be set afterwards, and even the earlier one
            // then counts as a change.
            _activeAnimation = Paused;
            Sprite.Play(Paused);
            return;
        }

        if (Rows.TryGetValue(ActiveAnimation, out var row))
        {
            Sprite.Play(row.Trigger);
            Sprite.FlipX = row.Mirrored;
        }

        ApplyColor(Alpha);
    }

    protected override void EachFrame() => Alpha = Fading ? Alpha : Math.Min(Alpha, 1);

    Tween Fade(float target)
    {
        Fading = true;
        return FadingTween = this.Animate(Alpha, target, FadeSeconds, ApplyColor).Then(() => Fading = false);
    }

    void ApplyColor(float alpha)
    {
        // The sprite's alpha is set first because the shadow then copies the sprite's colour.
        Sprite.Alpha = Alpha = alpha;
        Shadow.Color = Sprite.Color;
    }

    sealed record Row(string Prefix, MoveDirection Direction, string Trigger, bool Mirrored);
}
