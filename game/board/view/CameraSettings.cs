namespace Data;

/// <summary>The camera's pose for each border style.</summary>
public sealed class CameraSettings : DataAsset
{
    public List<CameraData> _cameraData { get; init; } = [];

    /// <summary>The first pose for the style; all zero if there is none.</summary>
    public CameraData GetCameraData(BorderLocationType borderLocationType) =>
        _cameraData.Find(pose => pose._borderLocationType == borderLocationType);

    public readonly record struct CameraData
    {
        public BorderLocationType _borderLocationType { get; init; }

        /// <summary>Half the height seen by an orthographic camera, or else the vertical angle of view in degrees.</summary>
        public float _cameraFov { get; init; }
        public bool _orthographic { get; init; }
        public Vector3 _position { get; init; }
        public Vector3 _rotationEuler { get; init; }
    }
}
