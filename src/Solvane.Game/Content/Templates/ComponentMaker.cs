namespace Solvane.Game.Content;

/// <summary>Makes one component for a new copy of an entity, and gives the copy any children which that component needs.</summary>
internal delegate GameComponent ComponentMaker(SceneObject owner);
