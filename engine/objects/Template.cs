namespace Tessella.Engine;

/// <summary>A recipe for an object tree. Copying a template is running it again.</summary>
public delegate SceneObject Template();
