// Without a mask or a shadow both read as white, which keeps the whole face and shades none of it.
uniform sampler2D _MaskTexture;
uniform sampler2D _ShadowTexture;

in vec2 vUv;
in vec2 vMaskUv;
in float vFace;
in vec4 vPaint;
flat in vec4 vBehindPicture;

// Where the mask leaves the face out, the picture gives way to a pale frame that runs round the whole slab.
vec4 framed(vec4 face)
{
    return mix(mix(face, vec4(1.0), 0.6), face, texture(_MaskTexture, vMaskUv).a);
}

void main()
{
    vec4 picture = texture(_Texture, vUv);
    vec4 shade = texture(_ShadowTexture, vMaskUv);
    vec4 face = framed(picture + vBehindPicture * (1.0 - picture.a));
    Pixel = face * vec4(shade.rgb + (1.0 - shade.a), 1.0) * vFace + vPaint;
}
