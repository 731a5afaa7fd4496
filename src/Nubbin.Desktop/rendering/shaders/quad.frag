// Picture and tint are premultiplied, so a tint without alpha adds light.
in vec2 uv;
in vec4 tint;

uniform sampler2D source;

out vec4 result;

void main()
{
    result = texture(source, uv) * tint;
}
