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

float brightnessAt(ivec2 at)
{
    return brightness(texelFetch(source, at, 0).rgb);
}

// Where the brightness steps, blends a few pixels along the edge, which runs across the step, so that a stair of
// pixels on a slanting edge becomes a ramp. The four corners are read plainly, since a filtered read is dear in
// software, and flat parts of the picture stop after them; the blend's reads fall between pixels.
vec3 smoothEdges(vec3 middle)
{
    ivec2 at = ivec2(uv / texel);
    float nw = brightnessAt(at + ivec2(-1, 1)), ne = brightnessAt(at + ivec2(1, 1));
    float sw = brightnessAt(at + ivec2(-1, -1)), se = brightnessAt(at + ivec2(1, -1));
    float m = brightness(middle);
    float least = min(m, min(min(nw, ne), min(sw, se)));
    float most = max(m, max(max(nw, ne), max(sw, se)));
    if (most - least < max(0.04, most * 0.12))
    {
        return middle;
    }

    vec2 along = vec2((sw + se) - (nw + ne), (ne + se) - (nw + sw));
    float lift = max((nw + ne + sw + se) * 0.03, 0.008);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + lift), -6.0, 6.0) * texel;
    vec3 near = 0.5 * (texture(source, uv - along / 6.0).rgb + texture(source, uv + along / 6.0).rgb);
    vec3 far = 0.5 * near + 0.25 * (texture(source, uv - along * 0.5).rgb + texture(source, uv + along * 0.5).rgb);
    float reach = brightness(far);
    return reach < least || reach > most ? near : far;
}
#endif

void main()
{
    vec3 color = texture(source, uv).rgb;
#ifdef SMOOTH_EDGES
    color = smoothEdges(color);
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
