// Comes before every fragment shader. Textures, and what is written to Pixel, are multiplied by their alpha.
uniform sampler2D _Texture;

out vec4 Pixel;
