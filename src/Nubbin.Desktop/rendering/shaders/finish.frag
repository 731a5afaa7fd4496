in vec2 uv;

uniform sampler2D source, glow, blurred, depth;
uniform float bloom;
uniform vec4 depthToDistance;
uniform vec2 focus;                    // distance, 1 / range
uniform vec2 texel;                    // the size of one of the source's pixels

out vec4 result;

#ifdef SMOOTH_EDGES
float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.59, 0.11));
}

vec3 colorAt(ivec2 at)
{
    return texelFetch(source, at, 0).rgb;
}

// Where the brightness steps, blends a few pixels along the edge, which runs across the step, so that a stair of
// pixels on a slanting edge becomes a ramp. A filtered read is dear in software, so the pixels around are read
// plainly: the four corners first, where flat parts of the picture stop, then the four sides, from which the blend
// of the nearest pixels is worked out as a filtered read between them would give it. Only the far blend reads
// between pixels.
vec3 smoothEdges(ivec2 at, vec3 middle)
{
    vec3 nw = colorAt(at + ivec2(-1, 1)), ne = colorAt(at + ivec2(1, 1));
    vec3 sw = colorAt(at + ivec2(-1, -1)), se = colorAt(at + ivec2(1, -1));
    float bnw = brightness(nw), bne = brightness(ne), bsw = brightness(sw), bse = brightness(se);
    float m = brightness(middle);
    float least = min(m, min(min(bnw, bne), min(bsw, bse)));
    float most = max(m, max(max(bnw, bne), max(bsw, bse)));
    if (most - least < max(0.04, most * 0.12))
    {
        return middle;
    }

    vec2 along = vec2((bsw + bse) - (bnw + bne), (bne + bse) - (bnw + bsw));
    float lift = max((bnw + bne + bsw + bse) * 0.03, 0.008);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + lift), -6.0, 6.0);

    // The mean of two reads a sixth of the way each way along the edge, which never leave the pixels around.
    vec2 part = abs(along) / 6.0;
    vec3 sides = colorAt(at + ivec2(1, 0)) + colorAt(at + ivec2(-1, 0));
    vec3 ends = colorAt(at + ivec2(0, 1)) + colorAt(at + ivec2(0, -1));
    vec3 corners = along.x * along.y > 0.0 ? ne + sw : nw + se;
    vec3 near = (1.0 - part.x) * (1.0 - part.y) * middle
        + 0.5 * (part.x * (1.0 - part.y) * sides + (1.0 - part.x) * part.y * ends + part.x * part.y * corners);

    vec2 reach = along * texel * 0.5;
    vec3 far = 0.5 * near + 0.25 * (texture(source, uv - reach).rgb + texture(source, uv + reach).rgb);
    float farBrightness = brightness(far);
    return farBrightness < least || farBrightness > most ? near : far;
}
#endif

void main()
{
#ifdef SMOOTH_EDGES
    // The source is as large as the picture, so its pixel under this one is read plainly.
    ivec2 at = ivec2(uv / texel);
    vec3 color = smoothEdges(at, colorAt(at));
#else
    vec3 color = texture(source, uv).rgb;
#endif
#ifdef DEPTH_OF_FIELD
    float z = texture(depth, uv).r * 2.0 - 1.0;
    float range = (depthToDistance.x - z * depthToDistance.y) / (z * depthToDistance.z - depthToDistance.w);
    color = mix(color, texture(blurred, uv).rgb, smoothstep(0.5, 1.5, abs(range - focus.x) * focus.y));
#endif
#ifdef BLOOM
    color += texture(glow, uv).rgb * bloom * (1.15 - color);
#endif
    result = vec4(color, 1.0);
}
