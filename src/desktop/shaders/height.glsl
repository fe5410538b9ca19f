// The height of each point, for the ground map.

VARYING float height;

#ifdef VERTEX
void main() {
  gl_Position = view * worldPosition();
  height = (worldPosition().y - LOWEST) / HEIGHT_RANGE;
}
#else
out vec4 result;

void main() { result = vec4(0.0, 0.0, 0.0, height); }
#endif
