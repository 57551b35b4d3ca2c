// The desktop draws Raylib's meshes; the engine's own Mesh (data built in code) is named in full where it is uploaded.
global using Mesh = Raylib_cs.Mesh;
