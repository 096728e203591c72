using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Game.BoardGame;

/// <summary>The player's piece: one transform and its front and back pictures (drawn facing left).</summary>
public struct BoardToken
{
    public Transform player;
    public SpriteRenderer front;
    public SpriteRenderer back;

    /// <summary>Mirrors the pictures to face right unless <paramref name="_isLeft"/>; shows the back unless <paramref name="_isFront"/>.</summary>
    public readonly void SetDir(bool _isLeft, bool _isFront)
    {
        front.FlipX = !_isLeft;
        back.FlipX = !_isLeft;
        front.GameObject.SetActive(_isFront);
        back.GameObject.SetActive(!_isFront);
    }
}

/// <summary>A component blocks may carry; it does nothing yet.</summary>
public sealed class BlockControl : Component
{
    public void JumpAction() { }
}
