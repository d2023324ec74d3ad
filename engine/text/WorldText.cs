namespace Tessella.Engine;

/// <summary>Text centred on its object, in the object's xy plane; turn it 90 degrees about x to lay it flat.</summary>
public sealed class WorldText() : Renderer(Default), ITinted
{
    static readonly Material Default = Material.Transparent(Shaders.Text);

    readonly TextLayout _layout = new();

    public string Text { get; set; } = "";

    /// <summary>The font size, in the object's own units.</summary>
    public float Size { get; set; } = 1;
    public Color Color { get; set; } = Color.White;
    public Outline Outline { get; set; }

    private protected override void Draw(DrawList list, Material material, Camera camera) =>
        _layout.Draw(list, material, Transform.ToWorld, default, Text, Size, Color, Outline);
}
