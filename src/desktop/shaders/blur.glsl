// Blurs the heights of the ground map along one direction.

VARYING vec2 place;

#ifdef VERTEX
layout(location = 0) in vec2 inPlace;

void main() {
  place = inPlace;
  gl_Position = vec4(inPlace * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D source;
uniform vec2 reach;

out vec4 result;

float pair(float share) { return texture(source, place - reach * share).a + texture(source, place + reach * share).a; }

void main() {
  float height = pair(0.1) * 0.17 + pair(0.3) * 0.14 + pair(0.5) * 0.1 + pair(0.7) * 0.06 + pair(0.9) * 0.03;
  result = vec4(0.0, 0.0, 0.0, height);
}
#endif
