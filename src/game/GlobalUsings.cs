global using Quillpine.Engine;
global using Quillpine.Engine.Physics;
global using Quillpine.BaseScripts;
global using Quillpine.BaseScripts.Data;
global using Quillpine.BaseScripts.InputSystem;
global using Quillpine.BaseScripts.Sequenser;
global using Quillpine.BaseScripts.UIScripts;
global using Quillpine.ImplementsScript.DioramaScript;
