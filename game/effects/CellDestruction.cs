namespace Effects;

/// <summary>Shatters the cover of an advertisement cell; the pieces fly up and then sink towards the bottom of the screen.</summary>
public sealed class CellDestruction : Component
{
    const float FirstSinkStep = 0.005f;
    const float SinkStepGrowth = 0.002f;

    public required SceneObject _root { get; init; }
    public List<Body> _rigidbodies { get; set; } = [];
    public required Material _material { get; init; }
    public float _minPower { get; init; } = 300;
    public float _maxPower { get; init; } = 500;
    public required Transform _explosionTransform { get; init; }
    public float _radius { get; init; } = 5;
    public float _upwardsModifier { get; init; } = 3;
    public List<Vector3> _startPositions { get; set; } = [];
    public List<Vector3> _startRotations { get; set; } = [];

    /// <summary>The face of the cover, whose picture the pieces carry so that they look like what broke.</summary>
    public Renderer? _cover { get; init; }

    /// <summary>Finds the pieces on and below this object and notes where they rest.</summary>
    public void Validate()
    {
        _rigidbodies = [.. Object.FindBelow<Body>()];
        _startPositions = _rigidbodies.ConvertAll(piece => piece.Transform.LocalPosition);
        _startRotations = _rigidbodies.ConvertAll(piece => piece.Transform.WorldAngles);
    }

    public void Play()
    {
        PaintInThemeColors();
        _root.Active = true;
        foreach (var piece in _rigidbodies.Where(piece => piece.Exists))
            piece.AddExplosion(Chance.Range(_minPower, _maxPower), _explosionTransform.Position, _radius, _upwardsModifier);

        StopRoutines();
        Run(Sink());
    }

    public void Release()
    {
        StopRoutines();
        foreach (var (piece, position, angles) in _rigidbodies.Zip(_startPositions, _startRotations))
        {
            piece.Transform.LocalPosition = position;
            piece.Transform.WorldAngles = angles;
            piece.Velocity = Vector3.Zero;
        }

        _root.Active = false;
    }

    void PaintInThemeColors()
    {
        var (main, shadow) = Preloader.GameCollections.LevelsCollection.BackgroundCollection.GetAdsRewardColors();
        _material.Color = main;
        _material.Set(ShaderGlobal.ShadowColor, shadow);
        if (_cover is not null)
            _material.MainTexture = _cover.OwnMaterial.MainTexture;
    }

    IEnumerator<Wait> Sink()
    {
        for (var step = FirstSinkStep; ; step += SinkStepGrowth)
        {
            foreach (var piece in _rigidbodies)
                piece.Transform.Position -= Vector3.UnitZ * step;
            yield return Wait.EndOfFrame;
        }
    }
}
