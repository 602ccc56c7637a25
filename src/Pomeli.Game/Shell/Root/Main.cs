using System.Diagnostics;

namespace Pomeli.Game.Shell;

/// <summary>This game's root: it adds the save file, the language, the global dialogs and the garden's music.</summary>
public sealed class Main(GameConfig config) : MainBase(config)
{
    public const int MaxXPLevel = 32;

    SaveFile file = null!;

    /// <summary>Tells that the game could be saved nowhere; none before the dialogs exist.</summary>
    Dialog? cannotSave;

    /// <summary>The notice waits for a moment when no scene is changing and no other dialog is open, which would hide it.</summary>
    bool mustTellCannotSave, hasToldCannotSave;

    public static Main main => Sole<Main>.Value;

    /// <summary>False only in the publisher splash.</summary>
    public static bool Exists => Sole<Main>.OrNone is not null;

    public AdsHelper AdsHelper { get; private set; } = null!;

    public Dialog formOptions { get; private set; } = null!;

    public Dialog formQuitGame { get; private set; } = null!;

    public Dialog formGameMode { get; private set; } = null!;

    public Dialog formExtras { get; private set; } = null!;

    /// <summary>The coin and gem shop; none in an edition that sells nothing.</summary>
    public IShop? formBuyGold { get; set; }

    /// <summary>The garden, while its scene lives.</summary>
    public ILiveGarden? LiveGarden { get => field.OrNone(); set; }

    public bool NeedShowInAppStore => Config.InAppStore;

    public void PlayGardenMusic() => Music.Play(player?.GardenMusic switch
    {
        GardenMusic.MainMenu => "MainMenu",
        GardenMusic.Levels => "Level",
        _ => "Garden",
    });

    public override void Load()
    {
        SaveData = file.Read(SaveData) ?? SaveData;
        SetFullScreen(SaveData.FullScreen);
        ChangeFirstCursor();
        if (!CheckExternalTranslation())
        {
            ConfiguraGameLanguage();
        }
    }

    public override void Save()
    {
        var began = Stopwatch.GetTimestamp();
        player?.UpdateSaveGarden();
        if (SaveData.playerList.Count > 0)
        {
            if (!file.Write(SaveData) && !hasToldCannotSave)
            {
                (hasToldCannotSave, mustTellCannotSave) = (true, true);
            }

            Log.Info($"Time taken Save Dat: {Stopwatch.GetElapsedTime(began)}");
        }
    }

    protected override void WhenCreated()
    {
        if (Exists)
        {
            Node.Hidden().Destroy();
            return;
        }

        Sole<Main>.Set(this);
        base.WhenCreated();
        file = new SaveFile(SaveFolder, Config.LevelEditor);
        AdsHelper = new AdsHelper(new NoAds(), Config);
    }

    protected override void EachFrame()
    {
        base.EachFrame();
        BlackFrontBackground.Alpha = BlackFrontCanvasGroup.Alpha;
        GameEconomy.CurrentTime += TimeSpan.FromSeconds(Clock.Delta);
        player?.Update();
        if (mustTellCannotSave && cannotSave is not null && !LoadingScreen.IsChanging && !Dialogs.IsThereAnyVisible())
        {
            mustTellCannotSave = false;
            Dialogs.ShowDialog(cannotSave);
        }
    }

    protected override void CreateDialogs()
    {
        formOptions = CreateDialog("Starting Form Options...", "Prefabs/formOptions");
        formQuitGame = CreateDialog("Starting Form Quit Game...", "Prefabs/formQuitGame");
        formGameMode = CreateDialog("Starting FormGameMode...", "Prefabs/formGameMode");
        formExtras = CreateDialog("Starting Form Extras", "Prefabs/formExtras");
        cannotSave = CreateDialog("Starting the notice that the game cannot be saved", CannotSaveNotice.Template);
        if (NeedShowInAppStore)
        {
            formBuyGold = Templates.Create("Prefabs/formBuyGold", Canvas).Require<IShop>();
        }

        if (Config.RatingPrompt)
        {
            Templates.Create("Prefabs/RateControl", this);
        }
    }

    Dialog CreateDialog(string logLine, string template)
    {
        Log.Info(logLine);
        return Canvas.Node.Add(Templates.Build(template).Hidden()).Require<Dialog>();
    }

    /// <summary>"Configure the game's language": the forced one, else the saved one, else the system's.</summary>
    void ConfiguraGameLanguage()
    {
        Texts.CurrentLanguage = Config.GameLanguage != GameLanguage.AutoDetect ? Config.GameLanguage.AsLanguageName()
            : SaveData.GameLanguage == "" ? Host.SystemLanguage
            : SaveData.GameLanguage;
        SaveData.GameLanguage = Texts.CurrentLanguage;
    }

    /// <summary>Takes the texts from the edition's own table, and answers whether it could.</summary>
    bool CheckExternalTranslation()
    {
        if (!Config.ExternalTranslation)
        {
            return false;
        }

        Log.Info(Texts.CurrentLanguage);
        var path = Path.Combine(Host.PackagedFolder, Config.GameLanguage.AsLanguageCode() + ".txt");
        try
        {
            Texts.Import(File.ReadAllText(path));
            return true;
        }
        catch (Exception exception) when (exception is FormatException || Files.IsFailure(exception))
        {
            Log.Error($"The translation table {path} cannot be used, so the built-in texts stay: {exception.Message}");
            return false;
        }
    }
}
