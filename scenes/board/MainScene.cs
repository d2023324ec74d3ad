using Data;
using Effects;

namespace Tessella.Recipes;

/// <summary>The scene in which every level is played: the board on its platform, and what is laid over it.</summary>
public static class MainScene
{
    /// <summary>Longer than any row or column, pockets included, so that a whole line of blocks can be pushed.</summary>
    const int Reach = 16;
    const int DragLayer = 8;

    public static SceneObject[] Build() =>
    [
        Eye(),
        Platform(),
        Board(),
        new GameEffects { _effects = Content.Load<EffectsConfig>("collections/effects.json") }.On("Game effects"),
        ProgressBars.Build(),
        HintOverlays.Build(),
        TutorialOverlay.Build(),
    ];

    static SceneObject Eye()
    {
        var camera = new Camera();
        var poses = Content.Load<CameraSettings>("collections/camera.json");
        return camera.On("Camera").With(new CameraSizeSetter { _camera = camera, _cameraSettings = poses });
    }

    static SceneObject Platform()
    {
        var surface = new MeshRenderer(Mesh.Ground, Floor.ThemeMaterial);
        return surface.On("Platform").With(new Floor { _meshRenderer = surface }).Placed(y: -2).Scaled(new Vector3(30));
    }

    // The launch scales the root and moves the content; the intro grows the content.
    static SceneObject Board()
    {
        var swipe = new ModeSwipeController { isMultiSwipe = true, countMaxSwipeBlock = Reach };
        var drag = new ModeDragController { isMultiSwipe = true, countMaxSwipeBlock = Reach, layerMask = LayerMask.Of(DragLayer) };
        var glide = new ModeDragAndSwipeController { isMultiSwipe = true, countMaxSwipeBlock = Reach };

        // The drag mode measures the pointer in its own frame, which must be that of the blocks.
        var content = new SceneObject("Content").With(swipe, drag, glide).Holding(DragSurface(), Reveal());
        var zone = new ZoneAreaWithoutBorders
        {
            content = content.Transform,
            materialWall = BoardMaterials.Rim,
            materialFloor = BoardMaterials.Tray,
            timeHideEnvironmentDefault = 0.28f,
            timeHideEnvironmentForModeWithoutImage = 0.28f,
        };

        return new SceneObject("Board").Holding(content).With(
            zone,
            new PuzzleGridData(),
            new PuzzleGenerator { content = content.Transform },
            new PuzzleController { modeSwipeController = swipe, modeDragController = drag, modeDragAndSwipeController = glide },
            Intro(content.Transform),
            new PuzzleManager { _generationDisabledBordersArea = zone },
            new RimGrowth(zone),
            new TrayPainter(zone));
    }

    // Just under the blocks' faces: it never takes a press from one, yet a dragged block stays under the pointer.
    static SceneObject DragSurface() => new SceneObject("Drag surface") { Layer = DragLayer }
        .With(new BoxCollider { Size = new Vector3(30, 0.01f, 30), Centre = new Vector3(0, Heights.Face - 0.03f, 0) });

    static PuzzleGenerateAnimation Intro(Transform content) => new()
    {
        isPlay = true,
        content = content,
        timeAnimation = 0.45f,
        ease = Ease.OutCubic,
        _animationCurve = new((0, 0), (0.7f, 1.03f, Ease.OutCubic), (1, 1, Ease.InOutSine)),
    };

    // A camera's flash, over by the time the victory card takes its place. That brings the paper clip and the confetti, so
    // here a gleam crosses the picture and stars twinkle on it.
    static SceneObject Reveal()
    {
        var picture = new MeshRenderer(Photograph.Plane, BoardMaterials.Photograph);
        var card = new MeshRenderer(null, BoardMaterials.Card);
        var gleam = new SpriteRenderer(Sparks.Sparkle) { SharedMaterial = BoardMaterials.Glint };
        var stars = Sparks.Celebration(new Vector3(9, 0, 9));
        var (start, end) = (new SceneObject("Gleam start").Placed(x: -5, z: 5), new SceneObject("Gleam end").Placed(x: 5, z: 5));

        picture.On("Picture").Inactive().Holding(
            card.On("Card").Holding(gleam.On("Gleam").LaidFlat()), start, end, Sparks.Shown("Stars", stars));
        return new SceneObject("Reveal").Holding(picture.Object).With(
            new Photograph(picture, card),
            new PuzzleCompleteAnimation
            {
                _finalTexture = picture,
                _underlay = card,
                _startAlfa = 0.6f,
                _fadeTime = 0.24f,
                _scaleTimeUp = 0.13f,
                _scaleTimeDown = 0.13f,
                _clip = gleam,
                _clipStartPosition = start.Transform,
                _clipEndPosition = end.Transform,
                _confetti = [stars],
            });
    }
}
