namespace Quillpine.BaseScripts.UIScripts;

// Components that scenes may carry as labels for their authors. None of them has any behaviour.

public sealed class TextMark : Component;

public sealed class TextMeshMark : Component;

public sealed class SwitchVideo : Component;

public sealed class CommentBehaviour : Component;

public sealed class NewBehaviourScript1 : Component;
