namespace Game.Flow;

/// <summary>What every <see cref="Singleton{T}"/> shares.</summary>
public abstract class Singleton : Component
{
    public static bool Quitting { get; private set; }

    protected override void OnQuit() => Quitting = true;
}
