/*
 * Carries the nearest hit out of BoxCollider.Cast.
 */
namespace Tessella.Engine;

/// <summary>
/// Distance is in multiples of the ray direction's length.
/// </summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);
