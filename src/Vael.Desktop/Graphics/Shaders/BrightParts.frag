in vec2 uv;
uniform sampler2D picture;
uniform vec2 texel;
uniform float threshold;
out vec4 result;

vec3 brightAt(float x, float y)
{
    vec3 color = texture(picture, uv + vec2(x, y) * texel).rgb;
    return color * smoothstep(threshold, 1.0, max(color.r, max(color.g, color.b)));
}

void main()
{
    result = vec4((brightAt(-0.25, -0.25) + brightAt(0.25, -0.25) + brightAt(-0.25, 0.25) + brightAt(0.25, 0.25)) / 4.0, 1.0);
}
