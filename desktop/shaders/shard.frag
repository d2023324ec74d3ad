in vec2 vUv;
in float vFace;
in vec4 vPaint;
flat in vec4 vBehindPicture;

void main()
{
    vec4 picture = texture(_Texture, vUv);
    Pixel = (picture + vBehindPicture * (1.0 - picture.a)) * vFace + vPaint;
}
