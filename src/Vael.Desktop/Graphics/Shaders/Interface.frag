in vec2 uv;
in vec4 color;
uniform sampler2D picture;
uniform vec2 pictureSize;
out vec4 result;

void main()
{
#if defined(SHARP)
    // Texels stay flat squares, and blend only within the one screen pixel that their edge runs through.
    // At a whole scale that is plain point sampling; at any other it keeps strokes evenly thick.
    vec2 texel = uv * pictureSize;
    vec2 edge = floor(texel + 0.5);
    texel = edge + clamp((texel - edge) / max(fwidth(texel), 1e-5), -0.5, 0.5);
    result = color * texture(picture, texel / pictureSize);
#elif defined(SMOOTH)
    result = color * texture(picture, uv);
#else
    result = color;
#endif
}
