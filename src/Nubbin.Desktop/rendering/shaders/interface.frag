// Everything is premultiplied. Each option is a program of its own, so that a plain picture costs one texture read.
in vec2 uv;
in vec2 place;

uniform sampler2D source;
uniform vec4 tint;
uniform vec3 lift;

// How much shows: of the width, of the height, and of a turn.
uniform vec3 filled;

// The mask's middle and half its size.
uniform vec4 mask;
uniform float maskRadius;
uniform float sketch;

out vec4 result;

const vec3 Paper = vec3(1.0, 0.965, 0.878);
const vec3 Ink = vec3(0.227, 0.192, 0.314);

float brightness(vec2 at)
{
    return dot(texture(source, at).rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
#ifdef SOLID
    result = tint;
#else
    vec4 texel = texture(source, uv);
#ifdef SKETCH
    float here = brightness(uv);
    float edge = abs(brightness(uv + vec2(0.0016, 0.0)) - here) + abs(brightness(uv + vec2(0.0, 0.0028)) - here);
    texel.rgb = mix(texel.rgb, mix(Paper, Ink, min(0.9, edge * 5.0)) * texel.a, sketch);
#endif
    result = texel * tint + vec4(lift * texel.a, 0.0);
#endif
#ifdef CUT
    float turn = fract(atan(uv.x - 0.5, 0.5 - uv.y) / 6.2831853);
    vec2 beyond = abs(place - mask.xy) - mask.zw + maskRadius;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - maskRadius;
    result *= step(uv.x, filled.x) * step(1.0 - uv.y, filled.y) * step(turn, filled.z) * clamp(0.5 - outside, 0.0, 1.0);
#endif
}
