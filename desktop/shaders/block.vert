// Something on a cell with a picture on its face; _Tiling and _Offset choose the slice, and _ColorFront lies behind it.
uniform vec4 _Tiling;
uniform vec4 _Offset;
uniform vec4 _ColorFront;
uniform vec4 _ColorSides;
uniform float _Alfa;

out vec2 vUv;
out float vFace;
out vec4 vPaint;
flat out vec4 vBehindPicture;

void main()
{
    // Whole for the first half of a fade, so that a solved picture is still there when its photograph takes over.
    float opacity = Color.a * smoothstep(0.0, 0.5, _Alfa);
    float face = min(Color.r, 1.0);

    vUv = Uv * _Tiling.xy + _Offset.xy;
    vFace = face * opacity;
    vPaint = vec4(sideAndLight(_ColorSides.rgb), 1.0 - face) * opacity;
    vBehindPicture = premultiplied(_ColorFront);
    gl_Position = toClip((bentModel() * vec4(Position, 1.0)).xyz);
}
