namespace Pomeli.Game.Shell;

/// <summary>Tells the player, once a session, that the game could be saved nowhere. Every later save tries again.</summary>
public sealed class CannotSaveNotice : Component
{
    public const string Template = "Prefabs/formCannotSave";

    public static IHasNode Build()
    {
        var notice = new CannotSaveNotice();
        var ok = Kit.Button("ok", notice.Close);
        var panel = Kit.Panel("cannotsave", width: 760, Kit.Title("cannotsave"), Kit.Text("cannotsave/text", 660, 150), ok);
        return Kit.Dialog("formCannotSave", panel, escape: ok, ok: ok).With(notice);
    }

    public void Close() => Dialogs.CloseDialog(this);
}
