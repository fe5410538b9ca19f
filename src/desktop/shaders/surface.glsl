// Faces are flat, so all light is worked out per vertex; a pixel only looks up how much of each kind reaches it.

VARYING vec3 inSunMap;
VARYING vec3 inGroundMap;   // z is the height
flat VARYING vec4 own;      // what shows whatever the light, and the opacity
flat VARYING vec3 skyLit;
flat VARYING vec3 sunLit;
flat VARYING vec3 lampLit;

uniform vec2 sunTexel;      // in world units, and in the map

#ifdef VERTEX
uniform mat4 sunView, groundView;
uniform vec3 towardsSun, sun, sky, bounce;
uniform vec4 tint;
uniform float depthPerUnit, night, blink, seeThrough, ghost, unlit, clay;

void main() {
  vec4 position = worldPosition();
  vec3 normal = normalize(mat3(inWorld) * inNormal);
  gl_Position = view * position;
  gl_Position.z -= inGlowAndLift.y * depthPerUnit;

  // Looking the shadow up a little off the face keeps it from shading itself.
  vec3 clearance = (normal * 2.1 + towardsSun * 0.6) * sunTexel.x + normal * 0.02;
  inSunMap = (sunView * (position + vec4(clearance, 0.0))).xyz * 0.5 + 0.5;
  inGroundMap = vec3((groundView * (position + vec4(normal * 0.5, 0.0))).xy * 0.5 + 0.5, position.y - LOWEST);

  vec4 paint = mix(inColour * inTint, vec4(1.0), ghost) * tint;
  paint.rgb = mix(paint.rgb, vec3(0.7 + 0.3 * dot(paint.rgb, vec3(0.3, 0.55, 0.15))), clay);
  float opacity = mix(1.0, paint.a, seeThrough);

  // Lights come on early in the dusk, and turn the colour of a lamp as they do.
  float glow = inGlowAndLift.x * min(night * 5.0, 1.0);
  vec3 shine = mix(paint.rgb, min(paint.rgb * 1.15 + vec3(0.16, 0.1, 0.0), 1.0), glow);
  float shining = max(glow, unlit);
  vec3 lit = paint.rgb * (1.0 - shining) * (1.0 - blink) * opacity;

  own = vec4(mix(shine * shining, vec3(1.0, 0.98, 0.85), blink), 1.0) * opacity;
  skyLit = lit * mix(bounce, sky, max(normal.y, 0.0)) * (1.0 + 0.25 * min(normal.y, 0.0));
  sunLit = lit * sun * max(dot(normal, towardsSun), 0.0);
  lampLit = mix(lit, vec3(dot(lit, vec3(0.33))), 0.4) * vec3(0.85, 0.62, 0.2) * night * night;
}
#else
uniform sampler2DShadow sunMap;
uniform sampler2D groundMap;

out vec4 result;

float sunAt(float x, float y) { return texture(sunMap, inSunMap + vec3(vec2(x, y) * sunTexel.y, 0.0)); }

void main() {
  float sunshine = (sunAt(-0.4, -1.0) + sunAt(1.0, -0.4) + sunAt(0.4, 1.0) + sunAt(-1.0, 0.4)) * 0.25;
  vec4 ground = texture(groundMap, inGroundMap.xy);
  float below = max(ground.a * HEIGHT_RANGE - inGroundMap.z - 0.1, 0.0);
  float openness = 1.0 - 0.34 * below / (below + 1.3);
  result = vec4(own.rgb + (skyLit + sunLit * sunshine) * openness + lampLit * ground.rgb, own.a);
}
#endif
