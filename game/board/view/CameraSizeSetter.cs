using Data;

namespace Game;

/// <summary>Gives the camera the pose of the player's border style when the scene starts.</summary>
public sealed class CameraSizeSetter : Component
{
    public required CameraSettings _cameraSettings { get; init; }
    public required Camera _camera { get; init; }

    protected override void OnStarted()
    {
        var pose = _cameraSettings.GetCameraData(Settings.BorderLocationType);
        _camera.Orthographic = pose._orthographic;
        _camera.Transform.Position = pose._position;
        _camera.Transform.WorldAngles = pose._rotationEuler;
        if (pose._orthographic)
            _camera.OrthographicSize = pose._cameraFov;
        else
            _camera.FieldOfView = pose._cameraFov;
    }
}
