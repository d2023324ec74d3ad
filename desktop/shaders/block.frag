// Without a mask or a shadow both read as white, which keeps the whole picture and shades none of it.
uniform sampler2D _MaskTexture;
uniform sampler2D _ShadowTexture;

in vec2 vUv;
in vec2 vMaskUv;
in float vFace;
in vec4 vPaint;
flat in vec4 vBehindPicture;

// How far the frame of a slab pales its picture, as the bevel of a block does.
const float FrameWash = 0.6;

void main()
{
    vec4 picture = texture(_Texture, vUv);
    vec4 face = picture + vBehindPicture * (1.0 - picture.a);

    // Where the mask leaves the picture out, the frame that runs round the whole slab takes its place. The face is not cut
    // through there: the slab's mesh already gives the outline its walls and bevel, and a hole would open onto the floor.
    face = mix(mix(face, vec4(1.0), FrameWash), face, texture(_MaskTexture, vMaskUv).a);

    // The shadow is laid over the face as premultiplied shade.
    vec4 shade = texture(_ShadowTexture, vMaskUv);
    Pixel = face * vec4(shade.rgb + (1.0 - shade.a), 1.0) * vFace + vPaint;
}
