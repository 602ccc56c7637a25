namespace Pomeli.Game.Garden;

/// <summary>The settings that an item gets from its template.</summary>
public sealed class BaseSpriteInfo
{
    public bool CanFlip = true, CanBuyAnother = true, Selectable = true, CanMove = true;

    /// <summary>The pictures for the flip states; an empty name leaves the picture alone.</summary>
    public string NormalSprite1 = "", FlipSprite1 = "", FlipSprite2 = "";

    /// <summary>Each new item shows one of these, when there are any.</summary>
    public List<Picture> Sprite1 = [];

    /// <summary>The patch of soil shows even when nobody works on the item.</summary>
    public bool BaseAlwaysVisible;

    /// <summary>The item lies on the ground, under whatever stands.</summary>
    public bool Flat;

    public string AmbienceSFX = "";

    /// <summary>Where the picture stands, from the pivot cell.</summary>
    public Vector3 PosNormal, PosFlipped;
}

/// <summary>An item's parts, and the state that is never stored.</summary>
public sealed class BaseSpriteRuntinme
{
    public Visual FrontSprite = null!;
    public BaseGrid GridObjects = null!;
    public CTileSnap GridPosition = null!;
    public PulseSpriteColor PulseSprite = null!;

    /// <summary>The result of the last blocking test.</summary>
    public bool Blocked;

    /// <summary>Clear in the frame of the selecting tap, so that the same tap does not let go again.</summary>
    public bool CanUnSelect = true;

    public CTile? GridPositionBeforeMoving;
    public FlippedStatus FlippedBeforeMoving = FlippedStatus.Sprite1Normal;
}

public enum GridStatus
{
    Free,
    Blocked,
}
