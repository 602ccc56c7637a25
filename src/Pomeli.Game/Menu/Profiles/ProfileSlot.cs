namespace Pomeli.Game.Menu;

/// <summary>One line of the profile list: a name with its progress, or a free place.</summary>
sealed class ProfileSlot : Component
{
    public Label ButtonLabel = null!;
    public Label labelLevel = null!;
    public Node taken = null!;
    public Node free = null!;

    public void Show(Player? player)
    {
        taken.Active = player is not null;
        free.Active = player is null;
        if (player is not null)
        {
            ButtonLabel.Text = $" {ProfileName.Shown(player.Name)} ";
            labelLevel.SetTerm("profilelevel", player.Level);
        }
    }
}
