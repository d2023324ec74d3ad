namespace Tessella.Engine;

/// <summary>An object's place in the tree and in space: x right, y up, z away, angles in degrees.</summary>
public class Transform : IMortal
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Matrix4x4 _toWorld;
    bool _moved = true;

    public SceneObject Object { get; internal set; } = null!;
    public bool Exists => Object.Exists;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => ChildList;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    /// <summary>A quaternion of all zeros counts as no rotation.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value == default ? Quaternion.Identity : value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => Angles.Of(LocalRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 WorldAngles
    {
        get => Angles.Of(Rotation);
        set => Rotation = Angles.ToRotation(value);
    }

    /// <summary>The product of the scales down to this one; exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 ToWorld
    {
        get
        {
            if (_moved)
            {
                _toWorld = ToWorldIfTurned(LocalRotation);
                _moved = false;
            }

            return _toWorld;
        }
    }

    internal List<Transform> ChildList { get; } = [];

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>Where a world point lies in this frame; the origin, if the frame is scaled to nothing.</summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
                throw new InvalidOperationException($"\"{Object}\" cannot be put under itself.");
        }

        var (position, rotation, scale, scene) = (Position, Rotation, WorldScale, Object.Scene);
        Detach();
        Parent = parent;
        if (parent is null)
            scene?.Adopt(Object);
        else
            parent.ChildList.Add(this);

        MarkMoved();
        if (keepWorldPlacement)
            PlaceInWorld(position, rotation, scale);
        Lifecycle.Refresh(Object);
    }

    /// <summary>Moves this before its siblings, which in the interface draws it beneath them.</summary>
    public void MakeFirstChild()
    {
        Parent?.ChildList.Remove(this);
        Parent?.ChildList.Insert(0, this);
    }

    internal Matrix4x4 ToWorldIfTurned(Quaternion localRotation)
    {
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = LocalPosition;
        return Parent is null ? local : local * Parent.ToWorld;
    }

    internal void Detach()
    {
        Parent?.ChildList.Remove(this);
        Parent = null;
        Object.RootOf?.Disown(Object);
    }

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        MarkMoved();
    }

    void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;

        // Under a parent scaled to nothing no local scale gives the old size; the local one is then the best there is.
        var localScale = scale / (Parent?.WorldScale ?? Vector3.One);
        if (float.IsFinite(Vector3.Sum(localScale)))
            LocalScale = localScale;
    }

    void MarkMoved()
    {
        // A matrix is only ever worked out after its parent's, so everything under a stale one is stale already.
        if (_moved)
            return;

        _moved = true;
        foreach (var child in ChildList)
            child.MarkMoved();
    }
}
