// As block.vert, for things without a picture: the face is _Color and the side is _ShadowColor.
uniform vec4 _ShadowColor;
uniform float _Alfa;

out vec4 vPaint;

void main()
{
    vPaint = vec4(_Color.rgb * Color.r + sideAndLight(_ShadowColor.rgb), 1.0) * Color.a * _Alfa;
    gl_Position = toClip((Model * vec4(Position, 1.0)).xyz);
}
