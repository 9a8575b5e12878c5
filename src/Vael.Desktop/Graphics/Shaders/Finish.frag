in vec2 uv;

uniform sampler2D picture;
uniform sampler2D glow;
uniform sampler2D ramp;
uniform sampler2D dither;
uniform sampler2D table;
uniform float bloomIntensity;
uniform mat4 grading;
uniform vec2 ditherGrid;

out vec4 result;

const float Levels = 8.0;
const float Top = Levels - 1.0;

vec3 entry(vec3 level)
{
    return texture(table, (vec2(level.b * Levels + level.r, Top - level.g) + 0.5) / vec2(Levels * Levels, Levels)).rgb;
}

void main()
{
    vec3 color = texture(picture, uv).rgb;
#ifdef BLOOM
    color += texture(glow, uv).rgb * bloomIntensity * (1.0 - color);
#endif
#ifdef RAMP
    color = vec3(texture(ramp, vec2(color.r, 0.5)).r, texture(ramp, vec2(color.g, 0.5)).g, texture(ramp, vec2(color.b, 0.5)).b);
#endif
    color = (grading * vec4(color, 1.0)).rgb;
#ifdef DITHER
    color += (texelFetch(dither, ivec2(uv * ditherGrid) % textureSize(dither, 0), 0).r - 0.5) / Top;
#endif

    vec3 level = clamp(color, 0.0, 1.0) * Top;
#ifdef TABLE
    color = entry(floor(level + 0.5));
#endif
#ifdef SMOOTHTABLE
    color = mix(entry(vec3(level.rg, floor(level.b))), entry(vec3(level.rg, ceil(level.b))), fract(level.b));
#endif
    result = vec4(color, 1.0);
}
