in vec2 uv;
uniform sampler2D picture;
uniform vec2 stride;
out vec4 result;

vec4 eitherSide(float texels)
{
    return texture(picture, uv + stride * texels) + texture(picture, uv - stride * texels);
}

// Each tap falls between two texels, and so stands for both.
void main()
{
    result = texture(picture, uv) * 0.14 + eitherSide(1.5) * 0.23 + eitherSide(3.5) * 0.14 + eitherSide(5.5) * 0.06;
}
