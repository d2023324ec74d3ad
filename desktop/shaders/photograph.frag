uniform float _Alfa;

in vec2 vUv;

void main()
{
    Pixel = texture(_Texture, vUv) * _Alfa;
}
