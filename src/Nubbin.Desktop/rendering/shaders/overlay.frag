in vec2 uv;

uniform sampler2D source;
uniform float alpha;

out vec4 result;

void main()
{
    result = texture(source, uv) * alpha;
}
