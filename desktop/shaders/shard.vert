// A piece of a broken cover: the cover's picture on its faces, _Color behind the picture, and the broken sides in _ShadowColor.
uniform vec4 _ShadowColor;
uniform float _Alfa;

out vec2 vUv;
out float vFace;
out vec4 vPaint;
flat out vec4 vBehindPicture;

void main()
{
    float opacity = Color.a * _Alfa;
    float face = min(Color.r, 1.0);

    vUv = Uv;
    vFace = face * opacity;
    vPaint = vec4(sideAndLight(_ShadowColor.rgb), 1.0 - face) * opacity;
    vBehindPicture = premultiplied(_Color);
    gl_Position = toClip((Model * vec4(Position, 1.0)).xyz);
}
