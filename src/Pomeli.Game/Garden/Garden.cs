namespace Pomeli.Game.Garden;

/// <summary>The garden scene: it opens the profile's garden, keeps it stored, and brings weather, visitors and earned XP.</summary>
public sealed class Garden : Component, ILiveGarden
{
    const string DayAmbience = "Ambience_Day", RainAmbience = "Ambience_Rain";
    const int RainPercent = 5;
    const float XPDelay = 2;
    const float FirstGuestsDelay = 0.2f;
    const int ShortestGuestStay = 60, LongestGuestStay = 299;

    /// <summary>The record that this garden came from. The profile's active one is already another while the scene fades out.</summary>
    SaveLoadGarden? record;

    public GardenPlants GardenPlants = null!;
    public CameraZoom Zoom = null!;
    public Label GardenLabel = null!;
    public Node Rain = null!, Butterflies = null!;

    public static Garden garden => Sole<Garden>.Value;

    public GardenRuntime GardenRuntime { get; } = new();

    /// <summary>A job goes to the first of these who is free.</summary>
    public List<Gardener> GardenerList { get; } = [];

    public List<CSprite> WalkableCSprites { get; } = [];

    /// <summary>The items that cannot be walked on.</summary>
    public List<CSprite> CSprites { get; } = [];

    public float RunningTime { get; private set; }

    public bool ItsRaining { get; private set; }

    /// <summary>A new item from the template of that name, or none.</summary>
    public static CSprite? FromTemplate(string name) => ItemLayout.Find(name) ?? ItemLayout.Find(name.Replace("prefab_", ""));

    /// <summary>Brings the profile's record up to date; with <paramref name="baseLevel"/>, logs the garden as a starting layout.</summary>
    public void Save(bool baseLevel)
    {
        if (!baseLevel)
        {
            Store();
            return;
        }

        var layout = new SaveLoadGarden();
        layout.SaveData();
        Log.Info(StoredJson.Write(layout));
    }

    public void Build(SaveLoadGarden layout)
    {
        layout.LoadGarden();
        record = Player.Active.ActiveGarden();
    }

    /// <summary>Until the garden is built, and once it begins to go, the record already holds all of it.</summary>
    public void Store() => record?.SaveData();

    public void ShowLevelUp() => UIScript.instance.interfaceLevelUp.SetActive(true);

    /// <summary>"Available gardener": gives the "next job" to the first free one, or does "what to do if there is none".</summary>
    public void GardenerDisponivel(
        Gardener.OperacaoGardenerVaiFazer proximoTrabalho, Gardener.OperacaoGardenerVaiFazerNaoTiver? seNaoTiverFazOQue)
    {
        if (GardenerList.Find(gardener => gardener.LivrePraTrabalhar()) is { } free)
        {
            proximoTrabalho(free);
        }
        else
        {
            seNaoTiverFazOQue?.Invoke();
            UIScript.instance.BusyNotice.Show();
        }
    }

    public int GardenersAvailableCount() => GardenerList.Count(gardener => gardener.LivrePraTrabalhar());

    /// <summary>"Controls the ambience": draws the weather.</summary>
    public void ControlaAmbiente()
    {
        StopAmbience();
        Sound.Play(DayAmbience);
        Rain.Active = ItsRaining = Rng.Int(0, 100) < RainPercent;
        Butterflies.Active = !ItsRaining;
        if (ItsRaining)
        {
            Sound.Play(RainAmbience);
        }
    }

    protected override void WhenCreated()
    {
        Sole<Garden>.Set(this);
        Main.main.LiveGarden = this;
        Main.main.PlayGardenMusic();
    }

    protected override void WhenStarted()
    {
        Player.Active.LoadGarden();
        this.Run(SlowUpdate());
        this.Run(Vips());
        GardenLabel.Text = $"{Player.Active.ActiveGardenIndex}";
        ControlaAmbiente();
    }

    protected override void EachFrame()
    {
        RunningTime += Clock.Delta;
        var player = Player.Active;
        if (Dialogs.Modals.Count == 0 && RunningTime > XPDelay && player.XPToReceive > 0)
        {
            player.GanhouXP(player.XPToReceive);
            player.XPToReceive = 0;
        }

        if (GardenRuntime.AwaitsVisitors)
        {
            GardenRuntime.ControlGardenSpawn();
        }

        GardenInterface.UpdateInterfaces();
        ReadDeveloperKeys(player);
    }

    /// <summary>The controller sits above the items, so it stops while they all still stand.</summary>
    protected override void WhenDisabled()
    {
        Store();
        record = null;
        Main.main.LiveGarden = null;
        StopAmbience();
    }

    static void StopAmbience()
    {
        Sound.Stop(RainAmbience);
        Sound.Stop(DayAmbience);
    }

    static IEnumerable<Wait> Vips()
    {
        yield return Wait.Seconds(FirstGuestsDelay);
        while (true)
        {
            VipChar.ControlVips();
            yield return Wait.Seconds(Rng.Int(ShortestGuestStay, LongestGuestStay + 1));
        }
    }

    IEnumerable<Wait> SlowUpdate()
    {
        yield return Wait.EndOfFrame;
        while (true)
        {
            GardenRuntime.ControlGardenSpawn();
            yield return Wait.Seconds(1);
        }
    }

    void ReadDeveloperKeys(Player player)
    {
        if (Main.main.Config.CheatMode && Keys.Pressed(Key.Left) != Keys.Pressed(Key.Right))
        {
            player.Level = Math.Clamp(player.Level + (Keys.Pressed(Key.Right) ? 1 : -1), 1, Player.LevelCount);
        }

        if (!App.Current.Host.IsDevelopment)
        {
            return;
        }

        if (Keys.Pressed(Key.V))
        {
            VipChar.ControlVips();
        }

        if (Keys.Pressed(Key.B))
        {
            Save(baseLevel: true);
        }

        if (Keys.Pressed(Key.G))
        {
            DebugLabels.Toggle(this);
        }
    }
}
