// x: the level of the field at which the ink begins; y: the level at which it is hollowed out; z: how far.
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;

void main()
{
    float field = textureLod(_Texture, vUv, 0.0).a;
    float perPixel = max(length(vec2(dFdx(field), dFdy(field))), 1e-4);
    vec2 cover = clamp((field - vNormal.xy) / perPixel + 0.5, 0.0, 1.0);
    Pixel = vColor * (cover.x - cover.y * vNormal.z);
}
