in vec2 vUv;
in vec4 vColor;

void main()
{
    Pixel = texture(_Texture, vUv) * vColor;
}
