namespace Tessella.Recipes;

/// <summary>The rig that makes something on a cell lean into its moves, about the middle of its foot.</summary>
sealed class Wobble
{
    const float Lean = 4;

    // The animation turns a bone about the very axis that it moves along. In a frame with x and z swapped, that is a lean.
    static readonly Quaternion SwapAxes = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new(1, 0, 1)), MathF.PI);

    readonly SceneObject _bone = new("Bone");

    /// <param name="riders">What lies on the face and leans with it.</param>
    public Wobble(params ReadOnlySpan<SceneObject> riders)
    {
        var face = new SceneObject("Face").Turned(SwapAxes).Placed(y: Heights.Tray - Heights.Face).Holding(riders);
        Rig = new SceneObject("Rig").Turned(SwapAxes).Placed(y: Heights.Tray).Holding(_bone.Holding(face));
        Animation = new CubeAnimation
        {
            bones = [new() { bone = Bone, anglePerCell = new Vector3(Lean), maxAngle = new Vector3(Lean) }],
            minRangeMultiplyRotation = 2,
            maxRangeMultiplyRotation = 3,
        };
    }

    public SceneObject Rig { get; }
    public CubeAnimation Animation { get; }
    public Transform Bone => _bone.Transform;
}
