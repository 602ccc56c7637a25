/*
 * Compares the selection with that of the previous frame and shows or hides the HUD's item panels
 * accordingly.
 */
namespace Pomeli.Game.Garden;

/// <summary>Brings up the panel that suits the selected item.</summary>
public sealed class IsoManagerInterface : Component
{
    /// <summary>The selection that was last seen.</summary>
    public CSprite? SelectedBuilding { get; private set; }

    protected override void EachFrame()
    {
        var hud = UIScript.garden;
        var selection = IsoManager.instance.SelectedBuilding;
        var changed = selection != SelectedBuilding;
        SelectedBuilding = selection;
        // Without a selection, Hide is called every frame; on a panel already hidden it stops
        // early, without sound or motion. PodeMostrarInterfaceRemover is asked only in the frame
        // of the change.
        if (selection is null || selection.MyName == "greenhouse" || (changed && !selection.PodeMostrarInterfaceRemover()))
        {
            hud.interfaceItemSelected.Hide(0);
        }
        else if (changed)
        {
            hud.ShowInterface(hud.interfaceItemSelected);
        }

        if (changed && selection is { Status: SpriteStatus.BuildMode })
        {
            hud.interfaceCreateItem.Show(0.2f);
        }
    }
}
