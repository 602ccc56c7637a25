namespace Pomeli.Game.Garden;

/// <summary>Stands a character's picture on the ground, or on a bridge's arch, and keeps his steps in time with his pace.</summary>
public sealed class Figure : Component
{
    /// <summary>A longer move in one frame is a jump, not a step.</summary>
    const float LongestStep = 60;

    public MultipleAnimation Animation = null!;

    /// <summary>The upright root, whose place decides what the character is in front of.</summary>
    public Node Standing = null!;

    public Node Body = null!;

    Vector3 lastPlace;

    public Look Look { get; private set; } = null!;

    /// <summary>Gives the character another picture.</summary>
    public void Wear(Look look)
    {
        if (Look is not null)
        {
            Animation.Sprite.SetActive(false);
            Animation.Sprite.Node.Destroy();
        }

        Look = look;
        Animation.Sprite = Body.Add(new Puppet(look.Picture));
        Animation.Apply();
    }

    /// <summary>Stands at a place on a cell, so many cells nearer than the things that share it.</summary>
    public void StandOn(CTile? cell, Vector3 place, float nearer = 0)
    {
        var height = cell?.Occupant?.Node.Get<BridgeDeck>()?.HeightAt(place) ?? 0;
        Stand(place, height, sortedAt: place + IsoManager.Nearer(nearer));
    }

    /// <summary>Stands above a place, and is drawn among the other things as if at <paramref name="sortedAt"/>.</summary>
    public void Stand(Vector3 place, float height, Vector3 sortedAt)
    {
        Node.WorldPosition = place;
        Standing.WorldPosition = sortedAt;
        var offset = place - sortedAt;
        var camera = IsoManager.instance.isoCamera;
        Body.Position = new Vector3(Vector3.Dot(offset, camera.Right), Vector3.Dot(offset, camera.Up) + height, 0);
    }

    protected override void EachLateFrame()
    {
        var moved = Vector3.Distance(Node.WorldPosition, lastPlace);
        lastPlace = Node.WorldPosition;
        if (!Animation.IsWalking)
        {
            Animation.Sprite.Speed = 1;
        }
        else if (moved < LongestStep && Clock.Delta > 0)
        {
            Animation.Sprite.Speed = moved / Clock.Delta / (Look.Pace * Body.Scale.Y);
        }
    }
}
