/*
 * Draws one tinted sprite as a single quad, unless there is no sprite or its colour is fully
 * transparent.
 */
namespace Tessella.Engine;

/// <summary>A sprite in the xy plane of its object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer(Default), ITinted
{
    static readonly Material Default = Material.Transparent(Shaders.Unlit);

    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;

    private protected override void Draw(DrawList list, Material material, Camera camera)
    {
        if (Sprite is null || Color.A <= 0)
            return;

        var size = Sprite.Rect.Size / Sprite.PixelsPerUnit;
        list.Use(material, Sprite.Texture);
        // The pivot lands on the object's origin: size (2, 1) with pivot (0.5, 0) starts at (-1,
        // 0).
        list.Quad(Transform.ToWorld, new Rect(-size * Sprite.Pivot, size), Sprite.Uv, Color);
    }
}
