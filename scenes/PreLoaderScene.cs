/*
 * Builds the root objects of the first scene: installers, pools, preloader, sound and confetti.
 * The preloader and its pools are made together, then each pool is put on a root object of its own
 * while the preloader keeps its references to them. Templates are handed over as build methods,
 * not as finished objects, so a block or wall is made only when its method is called. Sound is the
 * one part that may be missing: its collection can be null.
 */
using Data.Sound;
using Korvane.ScreenshotMaker;
using UI.MainUI.Progress;

namespace Tessella.Recipes;

/// <summary>The first scene: the installers, and everything that lasts for the whole run.</summary>
public static class PreLoaderScene
{
    /// <summary>The largest board: 5 by 6, with room for its pockets.</summary>
    const int BoardCells = 42;

    /// <summary>That board's layout grid, with three cells of margin all round.</summary>
    const int GridCells = 11 * 12;

    public static SceneObject[] Build()
    {
        // Made once and kept in a local, so that the pools given objects below are the very ones
        // the preloader refers to. A second call would make a separate set.
        var preloader = NewPreloader();
        return
        [
            Installers(),
            Alone(preloader._puzzleElementsPool),
            Alone(preloader._puzzleFloorPool),
            Alone(preloader._puzzleWallPool),
            Alone(preloader._progressElementsPool),
            Alone(preloader._phrasesPool),
            Lasting(preloader),
            Sound(),
            Confetti.Build(),
        ];
    }

    /// <summary>
    /// Collections is passed as a method, so the level and phrase files are read when that method
    /// is called, not while this object is built.
    /// </summary>
    static SceneObject Installers() => new SceneObject("Installers").With(
        new GameCollectionsInstaller { _gameCollections = Collections },
        new GameUiInstaller(),
        new EffectInstaller { effects = EffectTemplates.Library });

    /// <summary>
    /// A file that fails to load is not caught here, unlike the sound collection in Sounds.
    /// </summary>
    static SceneObject Collections() => Alone(new GameCollections
    {
        _levelCollectionsData =
        [
            Content.Load<LevelsCollection>("collections/levels-0.json"),
            Content.Load<LevelsCollection>("collections/levels-1.json"),
        ],
        _phrases = Content.Load<Phrases>("collections/phrases.json"),
    });

    /// <summary>
    /// Blocks and floors get a default capacity of 42 and a limit of 132, which is (5 + 6) * (6 +
    /// 6), the board with its margins. Walls get 132 for both. A larger board needs both constants
    /// raised.
    /// </summary>
    static Preloader NewPreloader() => new()
    {
        _puzzleElementsPool = new PuzzleElementsPool
        {
            _mainObject = BlockTemplates.Default,
            _puzzleElementBigNumbers = BlockTemplates.BigNumbers,
            _puzzleElementsWithoutShadow = BlockTemplates.WithoutShadow,
            _puzzleElementsWithoutImage = BlockTemplates.WithoutImage,
            _defaultCapacity = BoardCells,
            _maxPoolSize = GridCells,
        },
        _puzzleFloorPool = new PuzzleFloorPool
        {
            _mainObject = FloorTemplates.Default,
            _puzzleFloorBigNumbers = FloorTemplates.BigNumbers,
            _defaultCapacity = BoardCells,
            _maxPoolSize = GridCells,
        },
        _puzzleWallPool = new PuzzleWallPool
        {
            _mainObject = WallTemplate.Build,
            _defaultCapacity = GridCells,
            _maxPoolSize = GridCells,
        },
        _progressElementsPool = new ProgressElementsPool { _mainObject = ProgressBars.Cell, _defaultCapacity = 5 },
        _phrasesPool = new PhrasesPool { _mainObject = PhraseTemplate.Build },
    };

    /// <summary>The preloader keeps its object for the run, and with it whatever else is put there.</summary>
    static SceneObject Lasting(Preloader preloader)
    {
        // Only a development build gets the screenshot tool, and since making the tool also
        // creates its folder, other builds do not create that folder from here.
        var root = Alone(preloader).With(new PreloaderInput());
        return App.IsDevelopmentBuild ? root.With(ScreenshotTool()) : root;
    }

    /// <summary>F1 writes one picture of the screen into the data folder.</summary>
    static ScreenShotMaker ScreenshotTool()
    {
        var tool = new ScreenShotMaker { frames = 0, ScreenShotSizes = [new() { Name = "Tessella", Size = Screen.Size }] };
        tool.CreateScreenShotFolder();
        return tool;
    }

    static SceneObject Sound()
    {
        // The object has to exist before the manager, because the initialiser adds the sources to
        // it: one for the background and four more.
        var root = new SceneObject("Sound");
        return root.With(new SoundManager
        {
            _soundCollection = Sounds(),
            _audioSourceBackground = root.Add(new AudioSource()),
            _audioSources = [.. Enumerable.Range(0, 4).Select(_ => root.Add(new AudioSource()))],
        });
    }

    /// <summary>A broken sound file is no reason not to play.</summary>
    static SoundConfigCollection? Sounds()
    {
        try
        {
            return Content.Load<SoundConfigCollection>("sounds/collection.json");
        }
        catch (ContentException error)
        {
            // Only a content error is absorbed: it is logged, and the sound manager is built with
            // a null collection. Other exceptions still reach the scene's builder.
            Log.Error(error);
            return null;
        }
    }

    /// <summary>
    /// Names the object after the component's runtime type, so a PuzzleWallPool passed as a plain
    /// Component still gives "PuzzleWallPool".
    /// </summary>
    static SceneObject Alone(Component component) => new SceneObject(component.GetType().Name).With(component);
}
