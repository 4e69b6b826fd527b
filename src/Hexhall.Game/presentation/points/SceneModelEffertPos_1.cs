namespace Hexhall.Presentation;

/// <summary>Chapter 1's look and effect points.</summary>
public class SceneModelEffertPos_1 : SceneModelEffertPos
{
}

/// <summary>Chapter 3's look and effect points.</summary>
public class SceneModelEffertPos_3 : SceneModelEffertPos
{
}

/// <summary>Chapter 4's look and effect points.</summary>
public class SceneModelEffertPos_4 : SceneModelEffertPos
{
}
