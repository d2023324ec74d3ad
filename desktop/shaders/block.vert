// Something on a cell with a picture on its face; _Tiling and _Offset choose the slice, and _ColorFront lies behind it.
uniform vec4 _Tiling;
uniform vec4 _Offset;
uniform vec4 _ColorFront;
uniform vec4 _ColorSides;
uniform float _Alfa;

// A member of a slab finds its own cell in a mask drawn for the whole slab at its first angle: the turn of the slab is
// undone about the middle of the cell, and the tiling and offset pick the cell out of the mask.
uniform vec4 _Tiling_Mask;
uniform vec4 _Offset_Mask;
uniform float _MaskUvRotation;

out vec2 vUv;
out vec2 vMaskUv;
out float vFace;
out vec4 vPaint;
flat out vec4 vBehindPicture;

vec2 maskUv()
{
    float turn = radians(_MaskUvRotation);
    vec2 fromMiddle = mat2(cos(turn), sin(turn), -sin(turn), cos(turn)) * (Uv - 0.5);
    return (fromMiddle + 0.5) * _Tiling_Mask.xy + _Offset_Mask.xy;
}

void main()
{
    // Whole for the first half of a fade, so that a solved picture is still there when its photograph takes over.
    float opacity = Color.a * smoothstep(0.0, 0.5, _Alfa);
    float face = min(Color.r, 1.0);

    vUv = Uv * _Tiling.xy + _Offset.xy;
    vMaskUv = maskUv();
    vFace = face * opacity;
    vPaint = vec4(sideAndLight(_ColorSides.rgb), 1.0 - face) * opacity;
    vBehindPicture = premultiplied(_ColorFront);
    gl_Position = toClip((bentModel() * vec4(Position, 1.0)).xyz);
}
