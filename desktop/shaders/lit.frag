in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;

void main()
{
    Pixel = texture(_Texture, vUv) * vColor;
    Pixel.rgb *= sunlight(vNormal);
}
