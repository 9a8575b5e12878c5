in vec3 fromEye;
in vec2 surfaceUv;
flat in vec3 facing;
in vec4 color;
#ifdef LIGHTMAP
in vec2 atlasUv;
#elif defined(LIT)
in vec3 steadyLight;
#endif

uniform sampler2D albedoMap;
uniform sampler2D lightmap;
uniform sampler2D glowMap;
uniform sampler2D detailMap;
uniform vec2 detailOffset;
uniform vec4 tiling;
uniform vec3 emission;
uniform vec3 fogColor;
uniform vec2 fogRange;

// Three rows to a light: (offset from the eye, 1 / range squared), (direction, cone edge), (radiance, cone sharpness).
uniform vec4 lights[3 * MOST_LIGHTS];
uniform int lightCount;

out vec4 result;

// The same fall-off as baked lights have.
vec3 liveLight()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lightCount; i++)
    {
        vec4 place = lights[3 * i], cone = lights[3 * i + 1], radiance = lights[3 * i + 2];
        vec3 offset = place.xyz - fromEye;
        float squared = dot(offset, offset) + 1e-6;
        vec3 towards = offset * inversesqrt(squared);
        float nearness = max(1.0 - squared * place.w, 0.0);
        float inCone = clamp((-dot(towards, cone.xyz) - cone.w) * radiance.w, 0.0, 1.0);
        float incidence = dot(facing, towards);
        sum += radiance.rgb * (nearness * nearness * inCone * clamp(incidence * 12.0, 0.0, 0.35 + 0.65 * abs(incidence)));
    }
    return sum;
}

void main()
{
    vec4 albedo = texture(albedoMap, surfaceUv) * color;
#ifdef CUTOUT
    if (albedo.a < 0.5)
        discard;
#endif
#ifdef DETAIL
    albedo.rgb *= 2.0 * texture(detailMap, surfaceUv - tiling.zw + detailOffset).rgb;
#endif

#ifdef LIGHTMAP
    vec3 light = texture(lightmap, atlasUv).rgb * BRIGHTEST_LIGHT;
#ifndef EMISSIONMAP
    light += emission;
#endif
#elif defined(LIT)
    vec3 light = steadyLight;
#endif

    vec3 shade = albedo.rgb;
#ifdef LIVELIGHTS
    light += liveLight();
#endif
#ifdef LIT
    shade *= min(light, BRIGHTEST_LIGHT);
#endif
#ifdef EMISSIONMAP
    shade += emission * texture(glowMap, surfaceUv).rgb;
#endif
#ifdef GLOW
    shade = max(shade, texture(glowMap, surfaceUv).rgb);
#endif

    float fog = clamp(length(fromEye) * fogRange.x + fogRange.y, 0.0, 1.0);
    result = vec4(mix(shade, fogColor, fog), albedo.a);
}
