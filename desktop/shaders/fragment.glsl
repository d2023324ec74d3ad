// Comes before every fragment shader. Textures, and what is written to Pixel, are multiplied by their alpha.
uniform sampler2D _Texture;

out vec4 Pixel;

// Above the upper left of the board.
const vec3 Sun = normalize(vec3(-0.35, 0.8, 0.5));

// 1 on a surface that faces straight up, so that pictures keep their own colours.
float sunlight(vec3 normal)
{
    return 1.0 + 0.3 * (dot(normalize(normal), Sun) - Sun.y);
}
