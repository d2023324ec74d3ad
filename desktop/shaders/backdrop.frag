uniform vec2 ScreenSize;
uniform vec4 _TextureWindow;

in vec4 vColor;

void main()
{
    Pixel = texture(_Texture, gl_FragCoord.xy / ScreenSize * _TextureWindow.xy + _TextureWindow.zw) * vColor;
}
