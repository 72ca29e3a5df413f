namespace Zindar.Game.Services;

/// <summary>The server's record of a user.</summary>
public sealed class PavaUser
{
    public string? user_id;
    public string? name;
    public string? user_name;
    public int coins;
    public string? country_code;
    public string? email;
    public string? device_token;

    /// <summary>The user type that the server decided: "g", "m", "m2" or "l".</summary>
    public string? ut;

    /// <summary>1 on a first sign-up.</summary>
    public int first_signup_user;

    /// <summary>The A/B group's label.</summary>
    public string? custom_group;

    public int vip_user;
    public int timezone;
}
