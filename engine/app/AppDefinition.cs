namespace Tessella.Engine;

/// <summary>Everything that makes one application out of the engine.</summary>
public sealed record AppDefinition
{
    public required string Identifier { get; init; }
    public required string Version { get; init; }

    /// <summary>The content path of the one font that all text is set in.</summary>
    public required string Font { get; init; }

    public string? FirstScene { get; init; }
    public Dictionary<string, SceneRecipe> Scenes { get; init; } = [];

    /// <summary>What <see cref="Engine.Resources"/> finds by path: data assets and <see cref="Template"/>s.</summary>
    public Dictionary<string, object> Resources { get; init; } = [];

    /// <summary>Start-up hooks that run before anything else.</summary>
    public IReadOnlyList<Action> BeforeSplash { get; init; } = [];

    /// <summary>Start-up hooks that run just before the first scene loads.</summary>
    public IReadOnlyList<Action> BeforeFirstScene { get; init; } = [];

    /// <summary>Start-up hooks that run once the first scene's objects are created, before they start.</summary>
    public IReadOnlyList<Action> AfterFirstScene { get; init; } = [];
}
