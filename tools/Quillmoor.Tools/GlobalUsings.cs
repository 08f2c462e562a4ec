global using Quillmoor.Engine;
global using Quillmoor.Engine.Physics;
global using Quillmoor.Engine.Rendering;
global using Quillmoor.Engine.Scenes;
global using Quillmoor.Engine.Timing;
global using Quillmoor.Engine.Audio;
global using Quillmoor.Game.Foundation.Audio;
global using Quillmoor.Game.Foundation.Interactions;
