namespace Tessella.Engine;

/// <summary>A range from which a value is drawn at random; a plain number is a range of one value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public float Draw() => Chance.Range(Min, Max);
}
