// Serves every shader that has no vertex shader of its own.
out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec2 vMeshUv;
out vec4 vColor;

void main()
{
    mat4 model = bentModel();
    vPosition = (model * vec4(Position, 1.0)).xyz;
    vNormal = turnNormal(model, Normal);
    vUv = Uv * _TextureWindow.xy + _TextureWindow.zw;
    vMeshUv = Uv;
    vColor = premultiplied(Color * _Color);
    gl_Position = toClip(vPosition);
}
