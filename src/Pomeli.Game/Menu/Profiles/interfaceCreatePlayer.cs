namespace Pomeli.Game.Menu;

/// <summary>Asks for a name and makes a profile of it.</summary>
public sealed class interfaceCreatePlayer : Component
{
    /// <summary>The height at which the dialog is clear of an on-screen keyboard.</summary>
    const float PosYMobile = 250;

    public TextField edName = null!;
    public Button btCancel = null!;

    /// <summary>"Phone position": the dialog is raised above the on-screen keyboard.</summary>
    bool PosicaoMobile;

    public void NewPlayerOk()
    {
        // Return reaches the dialog while it still waits, unseen, for the menu's intro.
        if (Node.Scale == Vector2.Zero)
        {
            return;
        }

        var (main, menu, name) = (Main.main, MainMenu.instance, edName.Text);
        if (name == "")
        {
            menu.formError.Show(Texts.Get("playernameblank"));
            return;
        }

        if (main.SaveData.TemPlayer(name))
        {
            menu.formError.Show(Texts.Get("alreadyexists", ProfileName.Shown(name)));
            return;
        }

        main.SaveData.playerList.Add(new Player(name));
        main.SaveData.ActivePlayerIndex = main.SaveData.playerList.Count - 1;
        Dialogs.Modals.Remove(menu.formPlayers);
        menu.formPlayers.SetActive(false);
        CloseNewPlayer();
        Dialogs.ShowDialog(main.formGameMode);
        main.Save();
    }

    public void CloseNewPlayer() => Dialogs.CloseDialog(this);

    protected override void WhenEnabled()
    {
        btCancel.Interactable = Main.main.SaveData.playerList.Count > 0;
        edName.Text = "";

        // The field is enabled just after this dialog; the second call opens an on-screen keyboard that missed the first.
        this.After(0, edName.Focus);
        this.After(0.2f, edName.Focus);
    }

    protected override void EachFrame()
    {
        if (PosicaoMobile != App.Current.Host.Display.IsKeyboardOnScreen)
        {
            PosicaoMobile = !PosicaoMobile;
            this.MoveYTo(PosicaoMobile ? PosYMobile : 0, 0.5f);
        }
    }
}
