in vec2 uv;

uniform sampler2D source, glow, blurred, depth;
uniform float bloom;
uniform vec4 depthToDistance;
uniform vec2 focus;                    // distance, 1 / range

out vec4 result;

void main()
{
    vec3 color = texture(source, uv).rgb;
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
