// One parallelogram on the logical screen, from its top left corner.
uniform vec2 corner;
uniform vec2 across;
uniform vec2 down;
uniform vec2 screen;

out vec2 uv;
out vec2 place;

const vec2 Corners[6] = vec2[](vec2(0, 0), vec2(1, 0), vec2(1, 1), vec2(0, 0), vec2(1, 1), vec2(0, 1));

void main()
{
    uv = Corners[gl_VertexID];
    place = corner + across * uv.x + down * uv.y;
    gl_Position = vec4(place / screen * 2.0 - 1.0, 0.0, 1.0);
}
