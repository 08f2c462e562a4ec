global using Quillmoor.Engine;
global using Quillmoor.Engine.Services;
global using Quillmoor.Engine.Physics;
global using Quillmoor.Engine.Rendering;
global using Quillmoor.Engine.Scenes;
global using Quillmoor.Engine.Timing;
global using Quillmoor.Engine.Audio;
