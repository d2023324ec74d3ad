namespace Game;

/// <summary>A floor tile, which shows the number of the block that belongs on it.</summary>
public sealed class PuzzleFloor : PuzzleCellMatrix
{
    public required WorldText textNumber { get; init; }

    /// <summary>The alpha of the number while it is shown.</summary>
    public float _endAlfa { get; init; } = 0.4f;

    Renderer _renderer => field ??= Object.Get<MeshRenderer>();

    public void Init(int number)
    {
        textNumber.Enabled = !Ombrix.gameConfig.IsHideTextNumbers;
        textNumber.Text = $"{number}";
        textNumber.FadeTo(_endAlfa, 0);
        _renderer.SharedMaterial?.FadeTo(1, 0);
    }

    public void DisableText(float time) => textNumber.FadeTo(0, time);

    /// <summary>Fades out the tile's material, and with it every tile that shares it.</summary>
    public void DisableMaterial(float time) => _renderer.SharedMaterial?.FadeTo(0, time);
}
