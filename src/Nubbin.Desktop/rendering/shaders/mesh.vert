// Everything that varies slowly is worked out here, per vertex: the game must run where pixels are shaded in software.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normal;   // w is 1 on the outline's hull
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 traits;   // glow, gloss, sway, outlined
layout(location = 4) in mat3x4 placement;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 outline;
layout(location = 9) in vec4 rim;
layout(location = 10) in vec4 effect;  // cutoff, share of fog, pattern offset

uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform vec4 eye;                      // a position, or a direction when w is 0
uniform vec3 sun, sunColor, shadeBelow, shadeAbove, skyTop, skyBottom;
uniform vec4 fog;                      // height of its top, 1 / its depth, distance of its start, 1 / its length
uniform vec4 pushers[4];
uniform float time, outlineWidth, shadowTexel;

out vec4 shadeAndAlpha;                // the alpha of a solid in the scene is its glow, which the bloom reads
out vec4 litAndFacing;
#if defined(SHADOWS) || defined(SOFTSHADOWS)
out vec3 inShadowMap;
#endif
#ifdef SHEEN
out vec4 rimAndEdge;
out vec2 gloss;
#endif
#if defined(DISSOLVE) || defined(PATTERN)
out vec4 spot;                         // where the pattern is read, and how far the surface faces up
flat out vec4 patternValues;
#endif

const vec3 Ink = vec3(0.227, 0.192, 0.314);

vec3 bend(vec3 world)
{
    float phase = time * 1.9 + world.x * 0.55 + world.z * 0.4;
    vec2 lean = vec2(0.16, 0.09) * (sin(phase) + 0.4 * sin(phase * 2.3));
    for (int i = 0; i < 4; i++)
    {
        vec3 away = world - pushers[i].xyz;
        float gap = length(away) + 0.001;
        lean += away.xz / gap * clamp(pushers[i].w * 2.5 - gap, 0.0, 1.0);
    }
    return vec3(lean.x, 0.0, lean.y) * traits.z;
}

void main()
{
    vec3 world = vec4(position, 1.0) * placement;
    vec3 turned = vec4(normal.xyz, 0.0) * placement;
    float scale = max(length(turned), 1e-6);
    vec3 n = turned / scale;
    float hull = normal.w;
#ifdef DRIFT
    world += vec3(2.8, 0.0, -2.8) * sin(effect.z * 6.2832 + placement[1].w);
#endif
#ifdef SWAY
    world += bend(world);
#endif
    vec3 toEye = eye.xyz - world * eye.w;
    float range = length(toEye);
    vec3 view = toEye / range;

    // The hull also steps back from the eye, or it would poke through in dashes wherever two parts meet.
    // Its underside comes forward instead, so that the ground does not swallow the line at a thing's foot.
    float forward = mix(-1.3, 1.7, clamp(n.y * -2.0, 0.0, 1.0));
    world += (n * (1.0 + 1.5 * outline.a) + view * forward) * (hull * outlineWidth * min(1.0, scale * 3.0));
    gl_Position = worldToClip * vec4(world, 1.0);

    float haze = effect.y * max(clamp((fog.x - world.y) * fog.y, 0.0, 1.0), clamp((range - fog.z) * fog.w, 0.0, 0.85));
    vec3 sky = mix(skyBottom, skyTop, clamp(gl_Position.y / max(gl_Position.w, 0.01) * 0.5 + 0.5, 0.0, 1.0));

    vec3 base = paint.rgb * tint.rgb;
    base = mix(base, mix(mix(base * 0.4, Ink, 0.6), outline.rgb, outline.a), hull);
    float unlit = max(traits.x, hull);
    vec3 shade = mix(mix(shadeBelow, shadeAbove, n.y * 0.5 + 0.5), vec3(1.0), unlit);
    shadeAndAlpha = vec4(mix(base * shade, sky, haze), paint.a * tint.a);
    litAndFacing = vec4(mix(base * mix(sunColor, vec3(1.0), unlit), sky, haze), dot(n, sun));
#if defined(SHADOWS) || defined(SOFTSHADOWS)
    inShadowMap = (worldToShadow * vec4(world + n * shadowTexel, 1.0)).xyz;
#endif
#if !defined(CLEAR) && !defined(CUTOUT) && !defined(BACKDROP)
    shadeAndAlpha.a = smoothstep(0.3, 1.0, traits.x) * (1.0 - hull) * (1.0 - haze);
#elif !defined(CLEAR) && !defined(CUTOUT)
    shadeAndAlpha.a = 0.0;
#endif

#ifdef SHEEN
    float bare = (1.0 - hull) * (1.0 - haze);
    rimAndEdge = vec4((vec3(0.13 * traits.w) + rim.rgb * rim.a) * bare, 1.0 - dot(n, view) + 0.3 * rim.a);
    gloss = vec2(dot(n, normalize(view + sun)), traits.y * bare);
#endif
#if defined(DISSOLVE) || defined(PATTERN)
#ifdef LIQUID
    spot = vec4(world, n.y);
#else
    spot = vec4(position, normal.y);
#endif
    patternValues = effect;
#endif
}
