// A tile of the tray: a rounded pad with a groove around it, both in deep shades of the colour.
uniform float _Alfa;

in vec2 vMeshUv;
in vec4 vColor;

const float HalfPad = 0.455;
const float Radius = 0.12;
const vec3 Deep = vec3(0.025, 0.045, 0.1);

void main()
{
    float beyondPad = length(max(abs(vMeshUv - 0.5) - (HalfPad - Radius), 0.0)) - Radius;
    float groove = clamp(beyondPad / fwidth(vMeshUv.x) + 0.5, 0.0, 1.0);
    Pixel = vec4(Deep + vColor.rgb * mix(0.4, 0.26, groove), 1.0) * _Alfa;
}
