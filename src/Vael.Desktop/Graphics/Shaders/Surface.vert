layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 vertexTint;
layout(location = 4) in vec2 lightmapUv;

// One of each per instance.
layout(location = 5) in mat3x4 placement;
layout(location = 8) in vec4 instanceTint;
layout(location = 9) in vec3 lightAverage;
layout(location = 10) in mat3 lightAlong;

uniform mat4 projection;
uniform vec4 tint;
uniform vec4 tiling;
uniform vec3 emission;
uniform float twitch;
uniform float formShading;
uniform float twoSided;

out vec3 fromEye;
out vec2 surfaceUv;
flat out vec3 facing;
out vec4 color;
#ifdef LIGHTMAP
out vec2 atlasUv;
#elif defined(LIT)
out vec3 steadyLight;
#endif

void main()
{
    vec3 local = position;
#ifdef TWITCH
    // The bulge depends on position alone, so faces that share a corner stay joined.
    local += twitch * sin(position.yzx * 9.0 + position.zxy * 5.0);
#endif

    fromEye = vec4(local, 1.0) * placement;
    gl_Position = projection * vec4(fromEye, 1.0);
    surfaceUv = uv * tiling.xy + tiling.zw;
    color = tint * instanceTint * vertexTint;

    vec3 n = normalize(vec4(normal, 0.0) * placement + 1e-9);
    facing = twoSided * dot(n, fromEye) > 0.0 ? -n : n;

#ifdef LIGHTMAP
    atlasUv = lightmapUv;
#elif defined(LIT)
    // Sides turned to the viewer and to the sky are brighter, so that a shape reads even in perfectly even light.
    float form = 0.74 + 0.32 * abs(dot(facing, normalize(fromEye))) + 0.16 * facing.y;
    steadyLight = lightAverage + lightAlong * facing;
#ifndef EMISSIONMAP
    steadyLight += emission;
#endif
    steadyLight *= mix(1.0, form, formShading);
#endif
}
