namespace Zindar.Game.Gameplay;

/// <summary>How a meeting of the runner and a road object came out.</summary>
public enum LevelZindarTriggerRetCode
{
    No = -1,
    Success = 0,
    SameColor = 1,
    DiffColor = 2,
    Empty = 3,
    HasCollide = 4,
    NotPlayer = 5,
    Notgameplay = 6,
    IsInvincible = 7,
    IsDuringReviving = 8,
}
