// One triangle that covers the target, over which `point` runs from 0 to 1.
PASSED vec2 point;

#ifdef VERTEX
void main() {
    point = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(point * 2.0 - 1.0, 0.0, 1.0);
}
#endif
