// Carries the backdrop on beside the screen, in shade: repeated sideways, mirrored above and below.
uniform vec4 _Screen;

in vec4 vColor;

void main()
{
    vec2 place = (gl_FragCoord.xy - _Screen.xy) / _Screen.zw;
    vec2 uv = vec2(fract(place.x), 1.0 - abs(1.0 - mod(place.y, 2.0)));
    Pixel = textureLod(_Texture, uv, 0.0) * vColor;
}
