in vec2 uv;

uniform vec3 skyTop, skyBottom;
uniform vec4 halo;

out vec4 result;

void main()
{
    vec2 fromHalo = (uv - vec2(0.16, 0.98)) * vec2(1.5, 1.1);
    float near = max(0.0, 1.0 - dot(fromHalo, fromHalo));
    result = vec4(mix(mix(skyBottom, skyTop, uv.y), halo.rgb, halo.a * near * near * near), 0.0);
}
