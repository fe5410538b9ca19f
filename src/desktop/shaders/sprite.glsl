// Everything flat: a piece of the atlas, cut to a rounded rectangle, a sweep and a clip. Colours are premultiplied.

VARYING vec4 place;        // from the shape's centre in pixels, then in the atlas
VARYING vec4 colour;
flat VARYING vec4 outline; // half the size less the radius, the radius, the border
flat VARYING vec4 finish;  // the sharpness of the edge, greyness, then the direction in which the sweep ends
flat VARYING vec4 clip;

#ifdef VERTEX
uniform vec2 screen;

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec4 inPlace;
layout(location = 2) in vec4 inColour;
layout(location = 3) in vec4 inOutline;
layout(location = 4) in vec3 inFinish;
layout(location = 5) in vec4 inClip;

void main() {
  gl_Position = vec4(inPosition.xy / screen * 2.0 - 1.0, inPosition.z, 1.0);
  place = inPlace;
  colour = inColour;
  outline = inOutline;
  clip = inClip;
  float angle = inFinish.z * 6.2831853;
  finish = vec4(inFinish.xy, inFinish.z >= 1.0 ? vec2(0.0) : vec2(sin(angle), cos(angle)));
}
#endif

#ifdef FRAGMENT
uniform sampler2D atlas;

out vec4 result;

float roundedRectangle() {
  vec2 corner = abs(place.xy) - outline.xy;
  float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - outline.z;
  outside = max(outside, -outside - outline.w);
  return smoothstep(0.0, 1.0, 0.5 - outside * finish.x);
}

bool isSwept() {
  bool isBeforeEnd = place.y * finish.z >= place.x * finish.w;
  return finish.z > 0.0 ? isBeforeEnd && place.x >= 0.0 : isBeforeEnd || place.x >= 0.0;
}

void main() {
  bool shows = all(greaterThanEqual(vec4(gl_FragCoord.xy, clip.zw), vec4(clip.xy, gl_FragCoord.xy))) && isSwept();
  result = texture(atlas, place.zw) * colour * (shows ? roundedRectangle() : 0.0);
  result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.3, 0.55, 0.15))), finish.y);
}
#endif
