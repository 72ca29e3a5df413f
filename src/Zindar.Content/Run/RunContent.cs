namespace Zindar.Content;

/// <summary>Everything that a run loads by path.</summary>
static class RunContent
{
    public static void Register()
    {
        RoadTemplates.Register();
        BlockSkins.Register();
    }
}
