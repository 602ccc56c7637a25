using Pomeli.Game.Garden;

namespace Pomeli.Playtest;

// Finding one's way about the garden's ground.
public partial class GameDriver
{
    /// <summary>Marks the garden's story as heard, so that nobody speaks up.</summary>
    public static void SkipGardenStory(Player player) =>
        player.Messages.Dialogs.AddRange([.. Enumerable.Range(1, 14).Select(number => $"dialog{number}"), "endingxp", "endinglevel"]);

    /// <summary>Where the middle of a cell is on the screen.</summary>
    public static Vector2 PlaceOfCell(float column, float row) =>
        IsoManager.instance.isoCamera.ToScreen(IsoManager.WorldPosition(new Vector2(column, row)));

    /// <summary>Drags the ground until a cell is in the middle of the view, or the camera can go no further.</summary>
    public void LookAt(float column, float row)
    {
        const float LongestDrag = 250, NearEnough = 12;
        const int MostDrags = 30;
        for (var i = 0; i < MostDrags && PlaceOfCell(column, row) is var place && place.Length() > NearEnough; i++)
        {
            // A drag that begins on the selected item would carry it off.
            var selected = IsoManager.instance.SelectedBuilding?.Standing.ScreenPosition();
            var grip = selected is null ? default : new Vector2(selected.Value.X > 0 ? -300 : 300, 0);
            Drag(grip, grip - (place.Direction * Math.Min(place.Length(), LongestDrag)), frames: 1, restFrames: 2);
        }
    }

    /// <summary>Clicks the middle of a cell, after bringing it into view if the HUD could be in the way.</summary>
    public void TapCell(int column, int row, MouseButton button = MouseButton.Main)
    {
        if (!Screen.Rect.Grow(-220).Contains(PlaceOfCell(column, row)))
        {
            LookAt(column, row);
        }

        ClickAt(PlaceOfCell(column, row), button);
        Step();
    }

    public void DragCell((int Column, int Row) from, (int Column, int Row) to, int frames = 6) =>
        Drag(PlaceOfCell(from.Column, from.Row), PlaceOfCell(to.Column, to.Row), frames, restFrames: 2);
}
