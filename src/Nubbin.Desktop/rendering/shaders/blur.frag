in vec2 uv;

uniform sampler2D source;
uniform vec2 stride;

out vec4 result;

vec3 read(vec2 at)
{
    vec4 texel = texture(source, at);
#ifdef GLOW_ONLY
    return texel.rgb * texel.a;
#else
    return texel.rgb;
#endif
}

void main()
{
    vec3 inner = read(uv + stride * 0.65) + read(uv - stride * 0.65);
    vec3 outer = read(uv + stride * 2.4) + read(uv - stride * 2.4);
    result = vec4(inner * 0.33 + outer * 0.17, 1.0);
}
