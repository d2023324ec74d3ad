namespace Tessella.Engine;

/// <summary>A recipe for a scene: its root objects, in order.</summary>
public delegate SceneObject[] SceneRecipe();
