namespace Pomeli.Game.Garden;

/// <summary>Switches between the window and the full screen on the key F.</summary>
public sealed class AspectUtility : Component
{
    protected override void EachFrame()
    {
        if (Keys.Pressed(Key.F))
        {
            Main.main.SetFullScreen(!Main.main.SaveData.FullScreen);
        }
    }
}
