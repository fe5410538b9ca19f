// What every shader of meshes begins with.

// The ground map stores heights from LOWEST up, over HEIGHT_RANGE units.
const float LOWEST = -4.0;
const float HEIGHT_RANGE = 24.0;

#ifdef VERTEX
uniform mat4 view;

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColour;
layout(location = 3) in vec2 inGlowAndLift;
layout(location = 4) in mat4 inWorld;
layout(location = 8) in vec4 inTint;

vec4 worldPosition() { return inWorld * vec4(inPosition, 1.0); }
#endif
