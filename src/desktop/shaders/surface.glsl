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

const vec3 LAMPLIGHT = vec3(1.0, 0.9, 0.56);

float brightness(vec3 colour) { return dot(colour, vec3(0.3, 0.55, 0.15)); }

void main() {
  vec4 position = worldPosition();
  vec3 normal = normalize(mat3(inWorld) * inNormal);
  gl_Position = view * position;
  gl_Position.z -= inGlowAndLift.y * depthPerUnit;

  // Looking the shadow up a little off the face keeps it from shading itself.
  vec3 clearance = (normal * 2.3 + towardsSun * 0.6) * sunTexel.x + normal * 0.02;
  inSunMap = (sunView * (position + vec4(clearance, 0.0))).xyz * 0.5 + 0.5;
  inGroundMap = vec3((groundView * (position + vec4(normal * 0.5, 0.0))).xy * 0.5 + 0.5, position.y - LOWEST);

  vec4 paint = mix(inColour * inTint, vec4(1.0), ghost) * tint;
  paint.rgb = mix(paint.rgb, vec3(0.62 + 0.38 * brightness(paint.rgb)), clay);
  float opacity = mix(1.0, paint.a, seeThrough);

  // Lights come on early in the dusk. Pale ones, such as panes, turn to lamplight; strong colours stay themselves.
  float glow = inGlowAndLift.x * min(night * 5.0, 1.0);
  float paleness = smoothstep(0.3, 0.48, min(paint.r, min(paint.g, paint.b)));
  vec3 shine = mix(paint.rgb, mix(paint.rgb * 1.15, LAMPLIGHT, paleness * 0.85), glow);
  float shining = max(glow, unlit);

  // Colours fade in the dark, which lets even the grass turn blue.
  vec3 seen = mix(paint.rgb, vec3(brightness(paint.rgb)), 0.36 * night * night);
  vec3 lit = seen * (1.0 - shining) * (1.0 - blink) * opacity;

  own = vec4(mix(shine * shining, vec3(1.0, 0.98, 0.85), blink), 1.0) * opacity;
  skyLit = lit * mix(bounce, sky, max(normal.y, 0.0)) * (1.0 + 0.25 * min(normal.y, 0.0));
  sunLit = lit * sun * max(dot(normal, towardsSun), 0.0);
  lampLit = lit * vec3(0.76, 0.6, 0.04) * night * night;
}
#else
uniform sampler2DShadow sunMap;
uniform sampler2D groundMap;

out vec4 result;

float sunAt(float x, float y) { return texture(sunMap, inSunMap + vec3(vec2(x, y) * sunTexel.y, 0.0)); }

void main() {
  float sunshine = (sunAt(-0.5, -1.2) + sunAt(1.2, -0.5) + sunAt(0.5, 1.2) + sunAt(-1.2, 0.5)) * 0.25;
  vec4 ground = texture(groundMap, inGroundMap.xy);
  float below = max(ground.a * HEIGHT_RANGE - inGroundMap.z - 0.03, 0.0);
  vec3 openness = 1.0 - vec3(0.27, 0.24, 0.17) * below / (below + 0.9);
  result = vec4(own.rgb + (skyLit + sunLit * sunshine) * openness + lampLit * ground.rgb, own.a);
}
#endif
