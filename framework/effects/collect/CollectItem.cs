/*
 * Poses one flying item along a quadratic arc between two objects. SetInfo has to run before a
 * flight: it stores both ends, draws the random timings, turn and bulge, and fixes the start
 * point. SetProgress then places, scales and turns the item from that state, and CollectController
 * calls it frame by frame, timing its routine by the drawn delay and duration. The start point
 * stays where it was taken, while the target is read anew, so the arc bends after a moving target.
 */
using static Korvane.Core.Effects.CollectEffect.CollectConfig;

namespace Korvane.Core.Effects.CollectEffect;

/// <summary>One flying item: knows where on its arc it is at each moment of a flight.</summary>
public sealed class CollectItem : Component
{
    Camera? m_camera;
    CollectTypeFly m_currentTypeFly;
    CollectConfig m_currConfig = null!;
    Vector3 m_fromPosition;
    Vector3 m_direction;
    float m_randomPerpPos;
    float m_randomPerpLenght;
    BezierData m_posBezierData;
    BezierData m_rotateBezierData;

    public CollectTypeItem m_typeItem { get; init; } = CollectTypeItem.Ui;
    public CollectConfig m_defaultConfig { get; init; } = new();
    public Image? m_image { get; init; }
    public MeshRenderer? m_meshRenderer { get; init; }

    /// <summary>What takes a new mesh, if not <see cref="m_meshRenderer"/>.</summary>
    public MeshRenderer? m_meshFilter { get; init; }

    public bool IsPlaying { get; internal set; }

    internal SceneObject m_from { get; private set; } = null!;
    internal SceneObject m_to { get; private set; } = null!;
    internal float m_delayTime { get; private set; }
    internal float m_delayStartTime { get; private set; }

    bool IsUi => m_typeItem == CollectTypeItem.Ui;

    /// <summary>A flight to the interface happens in the camera's own space, so that the camera may move meanwhile.</summary>
    Transform? Carrier => m_currentTypeFly == CollectTypeFly.WorldToUi ? m_camera?.Transform : null;

    public void SetInfo(CollectTypeFly typeFly, SceneObject from, SceneObject to, CollectConfig? config, NewInfo? newInfo)
    {
        (m_currentTypeFly, m_from, m_to, m_currConfig, m_camera) = (typeFly, from, to, config ?? m_defaultConfig, Camera.Main);
        if (newInfo is not null)
            Dress(newInfo);

        m_delayTime = m_currConfig.DelayTime.Draw();
        m_delayStartTime = m_currConfig.DelayStartTime.Draw();
        // An interface item turns only about Z, which keeps it flat to the screen.
        var turn = m_currConfig.Rotate.Draw() * (IsUi ? Vector3.UnitZ : Vector3.One);
        m_rotateBezierData = new BezierData(from.Transform.WorldAngles, turn, to.Transform.WorldAngles);
        m_randomPerpPos = m_currConfig.PosPerp.Draw();
        m_randomPerpLenght = m_currConfig.LenghtPerp.Draw();
        if (m_camera is null)
            return;

        // Both calls need the camera and flight type stored above, since Carrier picks the
        // coordinate space from them.
        m_direction = BulgeDirection(m_camera.Transform, m_currConfig.PathDir);
        m_fromPosition = PositionOf(from);
    }

    /// <summary>Shows the item at a share of its flight time, from 0 to 1.</summary>
    public void SetProgress(float progress)
    {
        m_posBezierData = ArcTo(PositionOf(m_to));
        // Clamping keeps a curve that overshoots from carrying the item past either end.
        var position = m_posBezierData.At(Math.Clamp(m_currConfig.ProgressCurve.At(progress), 0, 1));
        if (Carrier is null)
            Transform.Position = position;
        else
            Transform.LocalPosition = position;

        var scale = m_currConfig.ScaleProgress.At(progress) * m_currConfig.DefaultScale;
        Transform.LocalScale = new Vector3(scale, scale, IsUi ? 1 : scale);

        // The second component is addPoint, so the item turns from the source's angles to the
        // drawn turn, and the target's angles are dropped.
        var (startAngles, endAngles, _) = m_rotateBezierData;
        if (m_currConfig.NeedRotate)
            Transform.WorldAngles = Vector3.Lerp(startAngles, endAngles, Math.Clamp(progress, 0, 1));
    }

    static Vector3 BulgeDirection(Transform camera, PathDirection side) => side switch
    {
        PathDirection.Left => -camera.Right,
        PathDirection.Right => camera.Right,
        PathDirection.LeftAndRight => EitherWay(camera.Right),
        PathDirection.Up => camera.Up,
        PathDirection.Down => -camera.Up,
        PathDirection.UpAndDown => EitherWay(camera.Up),
        PathDirection.Forward => camera.Forward,
        PathDirection.Back => -camera.Forward,
        _ => EitherWay(camera.Forward),
    };

    static Vector3 EitherWay(Vector3 direction) => Chance.Range(0f, 1f) > 0.5f ? -direction : direction;

    void Dress(NewInfo info)
    {
        if (IsUi)
        {
            m_image?.Sprite = info.Sprite ?? m_image.Sprite;
            return;
        }

        // The mesh goes to m_meshFilter when there is one, otherwise to the renderer that also
        // takes the material.
        if (info.Mesh is not null)
            (m_meshFilter ?? m_meshRenderer)?.Mesh = info.Mesh;
        m_meshRenderer?.SharedMaterial = info.Material ?? m_meshRenderer.SharedMaterial;
    }

    Vector3 PositionOf(SceneObject end)
    {
        // Interface items use the raw position; for world items an interface end is first mapped
        // to a world point.
        var point = IsUi ? end.Transform.Position : WorldPoint.Of(end.Transform);
        return Carrier?.ToLocalPoint(point) ?? point;
    }

    BezierData ArcTo(Vector3 target)
    {
        var line = target - m_fromPosition;
        // Both forms grow with the distance, so long and short flights bulge in proportion. For an
        // interface flight from (0, 0) to (10, 0) with draws of 0.5 and 0.2, sideways is (0, 10),
        // the middle point is (5, 2), and halfway the item is at (5, 1).
        var sideways = IsUi ? new Vector3(-line.Y, line.X, 0) : line.Length() * m_direction;
        return new BezierData(m_fromPosition, m_fromPosition + line * m_randomPerpPos + sideways * m_randomPerpLenght, target);
    }

    /// <summary>A quadratic curve that is drawn towards its middle point.</summary>
    public readonly record struct BezierData(Vector3 startPoint, Vector3 addPoint, Vector3 finishPoint)
    {
        /// <summary>
        /// At 0 this gives the start and at 1 the finish; the curve leans towards addPoint without
        /// reaching it unless the points coincide.
        /// </summary>
        public Vector3 At(float t) => Vector3.Lerp(Vector3.Lerp(startPoint, addPoint, t), Vector3.Lerp(addPoint, finishPoint, t), t);
    }

    /// <summary>A new look for the items of a flight; what is left out stays as it is.</summary>
    public sealed class NewInfo(Sprite? newSprite = null, Mesh? newMesh = null, Material? newMaterial = null)
    {
        public Sprite? Sprite => newSprite;
        public Mesh? Mesh => newMesh;
        public Material? Material => newMaterial;
    }
}
