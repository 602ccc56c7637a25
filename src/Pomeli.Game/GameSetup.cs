/*
 * Tells Stage and Templates how to build each scene and form, with the art and sound files that
 * the scenes need, and then prepares the first scene. Start calls one method for each area of the
 * game, and each of them only registers builders under names; the layouts are built later. Most
 * scenes with fixed art go through Scene, while those with a list worked out on demand call
 * Stage.Register themselves.
 */
using Pomeli.Game.Garden;
using Pomeli.Game.Match3;
using Pomeli.Game.Menu;
using Pomeli.Game.Minigames;
using Pomeli.Game.Services;
namespace Pomeli.Game;

/// <summary>Registers every scene and template, and opens an edition's first scene.</summary>
public static class GameSetup
{
    /// <summary>
    /// The sound file that any scene may play. An effect from a file that a scene does not name is made when it is first asked
    /// for, and comes a little late.
    /// </summary>
    const string InterfaceSounds = "interface";

    /// <summary>The art that any scene may show.</summary>
    static Art[] CommonArt => ["loading", "menu/logo", "ui", "icons", "effects", .. OptionsLayout.Art(), .. ShopLayout.Art()];

    /// <summary>Starts the game in the current <see cref="App"/>.</summary>
    public static void Start(GameConfig config)
    {
        RegisterShell(config);
        RegisterMenu();
        RegisterMatch3();
        RegisterGarden();
        RegisterMinigames();
        RegisterServices();
        RegisterEditor();
        // Comes after the registrations, because the scene is asked for by name. RegisterShell has
        // entered both of the names that can be chosen here.
        Stage.Prepare(config.PublisherSplash ? PublisherSplash.SceneName : "splash").Release();
        App.Current.Host.Renderer.Rehearse(Picture.Named("ui/button-green"));
    }

    /// <summary>
    /// The build of the splash is wrapped in a lambda because it needs the config, which Stage does
    /// not pass on.
    /// </summary>
    static void RegisterShell(GameConfig config)
    {
        Scene(PublisherSplash.SceneName, StartUpLayout.BuildPublisherSplash, StartUpLayout.PublisherPicture);
        Scene("splash", () => StartUpLayout.BuildSplash(config));
        Scene(PreLoading.SceneName, StartUpLayout.BuildPreLoading);
        Scene("loading", StartUpLayout.BuildLoading);
        Templates.Register(CannotSaveNotice.Template, CannotSaveNotice.Build);
    }

    static void RegisterMenu()
    {
        // The art is a function, so Stage.Kept is read when the list is asked for and not at
        // registration, when it could not yet reflect later play.
        Stage.Register(MainMenu.SceneName, MainMenuLayout.Build, () => [.. CommonArt, "menu", "characters", .. Art.In(Stage.Kept)]);
        Stage.RegisterSounds(MainMenu.SceneName, InterfaceSounds);
        Scene(Credits.SceneName, CreditsLayout.Build, "menu", "characters");
        Templates.Register("Prefabs/formOptions", OptionsLayout.Build);
        Templates.Register("Prefabs/formQuitGame", ExtrasLayout.BuildQuit);
        Templates.Register("Prefabs/formGameMode", GameModeLayout.Build);
        Templates.Register("Prefabs/formExtras", ExtrasLayout.BuildExtras);
    }

    static void RegisterMatch3()
    {
        BoardTemplates.Register();
        LevelTemplates.Register();
        // LevelLayout.Art runs at each request for the list, so its answer may differ from one to
        // the next. Scene would fix the extra art at registration.
        Stage.Register("level", LevelLayout.Build, () => [.. CommonArt, .. LevelLayout.Art()]);
        Stage.RegisterSounds("level", InterfaceSounds, "board", "power-ups");
    }

    static void RegisterGarden()
    {
        Stage.Register("garden", GardenLayout.Build, () => [.. CommonArt, .. GardenLayout.Art()]);
        Stage.RegisterSounds("garden", InterfaceSounds, "garden");
        GardenLayout.RegisterTemplates();
    }

    static void RegisterMinigames()
    {
        // The names come from the catalogue, so a minigame listed there needs no line here.
        foreach (var name in MinigameCatalogue.Scenes)
        {
            // One damaged file is reported and costs only its own scene.
            App.Guard(() =>
            {
                // Read comes first within the guard: if it throws, neither the scene nor its
                // sounds are registered under that name, and the loop goes on to the next.
                var (build, art) = MinigameCatalogue.Read(name);
                Scene(name, build, art);
                Stage.RegisterSounds(name, InterfaceSounds, "minigames", "power-ups");
            });
        }
    }

    /// <summary>
    /// The forms here are registered by name like the menu's; only the cross-promotion entry is a
    /// scene with art of its own.
    /// </summary>
    static void RegisterServices()
    {
        Scene(crosspromotion.SceneName, CrossPromotionLayout.Build, "menu/sky", "menu/landscape");
        Templates.Register(crosspromotion_avatar.Template, CrossPromotionLayout.BuildTile);
        Templates.Register("Prefabs/formBuyGold", ShopLayout.BuildShop);
        Templates.Register(CoinGemBonusGlobal.Template, ShopLayout.BuildAward);
        Templates.Register("Prefabs/RateControl", RateLayout.BuildControl);
        Templates.Register(formRate.Template, RateLayout.BuildPrompt);
    }

    static void RegisterEditor()
    {
        // The editor names the level's sound files, board and power-ups, and the garden's as well,
        // so that effects from all of them are ready.
        Stage.Register(Editor.BoardEditor.SceneName, Editor.EditorLayout.Build, () => [.. CommonArt, .. Editor.EditorLayout.Art()]);
        Stage.RegisterSounds(Editor.BoardEditor.SceneName, InterfaceSounds, "board", "power-ups", "garden");
    }

    /// <summary>
    /// Puts the common art before the scene's own, and evaluates CommonArt anew at each request. It
    /// names no sound file, so a scene that wants its effects ready must also call
    /// Stage.RegisterSounds, as the minigames do.
    /// </summary>
    static void Scene(string name, Func<IHasNode> build, params string[] art) => Stage.Register(name, build, () => [.. CommonArt, .. art]);
}
