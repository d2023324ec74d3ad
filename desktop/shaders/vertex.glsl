// Comes before every vertex shader.
layout(location = 0) in vec3 Position;
layout(location = 1) in vec3 Normal;
layout(location = 2) in vec2 Uv;
layout(location = 3) in vec4 Color;
layout(location = 4) in float Bend;

uniform mat4 Model;
uniform mat4 BentModel;
uniform mat4 ViewProjection;
uniform vec4 _Color;
uniform vec4 _TextureWindow;

vec4 premultiplied(vec4 color)
{
    return vec4(color.rgb * color.a, color.a);
}

// The board's meshes hold weights in place of a colour, with the light baked in: the face in r, the side in g, white in b.
// This is all but the face's share. In shade the side grows richer, as wood does, and anything else takes a cool tint.
vec3 sideAndLight(vec3 side)
{
    float unlit = max(1.0 - Color.r - Color.g - Color.b, 0.0);
    return side * mix(vec3(1.0), side * side, unlit) * Color.g + Color.b + vec3(0.04, 0.07, 0.16) * max(unlit - Color.g, 0.0);
}

mat4 bentModel()
{
    return Model + (BentModel - Model) * Bend;
}

// Keeps a normal square to its surface under an uneven scale. The result is not of unit length.
vec3 turnNormal(mat4 model, vec3 normal)
{
    vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
    return mat3(cross(y, z), cross(z, x), cross(x, y)) * normal;
}

// The engine's depth runs from 0 to 1, OpenGL's from -1.
vec4 toClip(vec3 world)
{
    vec4 clip = ViewProjection * vec4(world, 1.0);
    return vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
}
