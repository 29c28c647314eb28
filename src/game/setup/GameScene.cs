namespace Quorvane.Brelloway;

/// <summary>Builds the game's one scene: its services, and the references between them.</summary>
public static partial class GameScene
{
    private const float DotSize = 0.3f;

    /// <summary>Lets the corners of the largest board, 33 dots across, come to the middle of the view.</summary>
    private const float PanLimit = 16;

    /// <param name="adService">None for the game's own local service.</param>
    public static Stage Create(Services services, GameAssets assets, IAdService? adService = null)
    {
        var currentTheme = new CurrentTheme(assets.Themes.ElementAtOrDefault(0));
        currentTheme.Enable();

        var localAds = new LocalAdService(services,
            (clip, showing) => VideoScreen.Build(clip, showing, assets.Art, currentTheme.ActiveTheme));
        var scene = new Scene(services);
        Populate(scene, assets, currentTheme, adService ?? localAds);
        return new(scene, localAds);
    }

    private static void Populate(Scene scene, GameAssets assets, CurrentTheme currentTheme, IAdService adService)
    {
        var scenery = new Scenery(scene);
        var screens = new GameScreens(scene, assets, scenery.Camera);
        var plainLine = LineTemplate.Plain(assets.Art[Picture.Play]);
        var settings = Settings(screens.Settings);
        var shell = Shell(screens, settings);

        Add(Sound(assets));
        Add(new GameMode { mode = GameMode.Mode.Play });
        var board = Add(new GridManager { dotPrefab = DotTemplate(currentTheme.ActiveTheme?.gridIcon) });

        // Start-ups run in this order: the level flow, the theme, the shell, and then the rest.
        Add(new LevelManager
        {
            levels = [.. assets.Levels],
            uiManager = shell,
            cameraController = scenery.Camera.Owner.Add(CameraControls(scenery)),
            tutorialManager = Add(new TutorialManager
            {
                tutorial1 = screens.Tutorials.Tapping,
                tutorial6 = screens.Tutorials.Zooming,
            }),
            currentThemeAsset = currentTheme,
            arrowLinePrefab = plainLine,
            moveSpeedForStep = LineTemplate.ExitStepSeconds,
        });
        Add(new ThemeManager
        {
            currentThemeAsset = currentTheme,
            gridManager = board,
            backgroundRenderer = scenery.Backdrop,
            themeIconImage = screens.Menu.ThemeIcon,
        });
        Add(shell);
        Add(settings);
        Add(Boosters(screens));
        Add(ThemeShop(screens.Shop, assets));
        Add(new AdsManager(adService) { projectSetupData = new() });
        Add(new ArrowLineRuntimePainterL
        {
            arrowLinePrefab = new(
                "Painted line", copy => (currentTheme.ActiveTheme?.arrowPrefab ?? plainLine).BuildOn(copy)),
            previewLine = scene.Root.CreateChild("Painter preview").Add(new PolylineRenderer()),
        });

        T Add<T>(T service) where T : Component => scene.Root.CreateChild(typeof(T).Name).Add(service);
    }

    private static SoundManager Sound(GameAssets assets)
    {
        return new() { soundEffects = [.. SoundIds.Effects.Select(Row)], musicTracks = [Row(SoundIds.Music)] };

        AudioClipEntry Row(string id) => new() { id = id, clip = assets.Sounds.GetValueOrDefault(id) };
    }

    // The colour is in the sprite and the tint is white, so dots that a win has whitened look like new ones.
    private static Template<Dot> DotTemplate(Sprite? sprite) => new("Dot", copy =>
    {
        copy.Add(new SpriteRenderer { Sprite = sprite, Size = new(DotSize), SortingOrder = DrawOrder.Dots });
        return copy.Add(new Dot());
    });

    private static CameraController CameraControls(Scenery scenery) => new()
    {
        background = scenery.Backdrop.Owner,
        zoomSpeed = 2.5f,
        scrollWheelSensitivity = 1.5f,
        panLimitMin = new(-PanLimit),
        panLimitMax = new(PanLimit),
    };
}
