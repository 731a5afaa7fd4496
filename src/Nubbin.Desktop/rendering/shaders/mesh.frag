// Where it is offered, hidden pixels are dropped before they are shaded: the picture is the same, since only a
// dissolving surface throws pixels away, and a software rasteriser is spared a little work.
#extension GL_ARB_shader_image_load_store : enable
#if defined(GL_ARB_shader_image_load_store) && !defined(DISSOLVE)
layout(early_fragment_tests) in;
#endif

in vec4 shadeAndAlpha;
in vec4 litAndFacing;
#if defined(SHADOWS) || defined(SOFTSHADOWS)
in vec3 inShadowMap;
#endif
#ifdef SHEEN
in vec4 rimAndEdge;
in vec2 gloss;
#endif
#if defined(DISSOLVE) || defined(PATTERN)
in vec4 spot;
flat in vec4 patternValues;
#endif

uniform sampler2DShadow shadowMap;
uniform float time, shadowBlur;

out vec4 result;

float sunlight()
{
#if defined(SOFTSHADOWS)
    vec3 at = inShadowMap;
    vec3 a = vec3(1.0, 0.4, 0.0) * shadowBlur, b = vec3(-0.4, 1.0, 0.0) * shadowBlur;
    return 0.25 * (texture(shadowMap, at + a) + texture(shadowMap, at - a)
        + texture(shadowMap, at + b) + texture(shadowMap, at - b));
#elif defined(SHADOWS)
    // Where pixels are shaded in software, one filtered read, which already blends the four nearest depths, keeps
    // the edge soft; a second read costs a good part of the frame and does not show.
    return texture(shadowMap, inShadowMap);
#else
    return 1.0;
#endif
}

// Rounded blotches between -1 and 1 that churn as t grows.
float blotches(vec2 p, float t)
{
    p += 0.55 * sin(p.yx * 1.3 + vec2(t, -0.8 * t));
    return 0.5 * (sin(p.x * 1.1 + 0.6 * t) + sin(p.y * 1.2 - 0.5 * t + 0.5 * p.x));
}

void main()
{
    float facing = litAndFacing.w;
    float light = (0.65 * smoothstep(0.0, 0.18, facing) + 0.35 * smoothstep(0.3, 0.8, facing)) * sunlight();
    vec3 color = mix(shadeAndAlpha.rgb, litAndFacing.rgb, light);
    float alpha = shadeAndAlpha.a;

#ifdef SHEEN
    color += rimAndEdge.rgb * smoothstep(0.62, 0.8, rimAndEdge.w);
    color += gloss.y * 0.55 * light * smoothstep(0.93, 0.96, gloss.x);
#endif

#ifdef LIQUID
    // Down a side the pattern is drawn out into falling streaks.
    vec2 flow = spot.w > 0.5 ? spot.xz * 2.0 : vec2((spot.x + spot.z) * 5.0, spot.y * 0.9 + time * FALL_SPEED);
#endif
#if defined(WATER)
    float swell = blotches(flow, time * 0.9);
    float crest = 1.0 - smoothstep(0.03, 0.09, abs(swell - 0.25));
    float patchy = smoothstep(-0.1, 0.5, sin(flow.x * 0.9 - flow.y * 1.7 + time * 1.3));
    color *= 0.95 + 0.09 * smoothstep(0.2, 0.3, swell) - 0.04 * smoothstep(0.5, 0.6, -swell);
    color = mix(color, vec3(1.0), crest * patchy * (0.35 + 0.4 * light));
#elif defined(LAVA)
    float heat = blotches(flow, time * 0.35);
    float seam = 1.0 - smoothstep(0.05, 0.3, abs(heat));
    float crust = smoothstep(0.5, 0.58, abs(heat));
    color = mix(color + vec3(0.1, 0.36, 0.14) * seam * alpha, color * vec3(0.8, 0.52, 0.7), crust * alpha);
    alpha *= 0.25 + 0.5 * seam;
#elif defined(BELT)
    float band = fract(spot.z + abs(spot.x) * 0.6 + patternValues.w * 4.0);
    float chevron = smoothstep(0.0, 0.04, band) - smoothstep(0.3, 0.34, band);
    color = mix(color, color * 0.6 + vec3(0.62, 0.55, 0.3), chevron * step(0.5, spot.w));
#elif defined(SWIRL)
    float reach = length(spot.xy);
    float arm = sin(atan(spot.y, spot.x) * 2.0 + reach * 13.0 + time * 4.0 + patternValues.z * 6.2832);
    color = mix(color * 0.8, color * 0.65 + 0.4, smoothstep(-0.1, 0.5, arm));
    color = mix(color, vec3(1.0), 1.0 - smoothstep(0.0, 0.3, reach));
#elif defined(VEIL)
    float along = spot.x + patternValues.z * 6.2832;
    alpha *= (0.6 + 0.25 * sin(along * 3.0 + time * 0.4) + 0.15 * sin(along * 11.0 - time))
        * smoothstep(0.0, 0.12, spot.y) * (1.0 - smoothstep(0.1, 1.0, spot.y))
        * (1.0 - smoothstep(0.3, 2.0, abs(spot.x)));
#endif

#ifdef DISSOLVE
    float left = 0.42 + 0.42 * blotches(spot.xy * 6.0 + spot.z * vec2(5.0, 2.0), 0.0) - patternValues.x;
    if (left < 0.0)
    {
        discard;
    }
    float ember = step(left, min(0.06, patternValues.x));
    color = mix(color, vec3(1.0, 0.96, 0.8), ember);
    alpha = max(alpha, ember);
#endif

#if defined(CLEAR)
    result = vec4(color * alpha, alpha);
#else
    result = vec4(color, alpha);
#endif
}
