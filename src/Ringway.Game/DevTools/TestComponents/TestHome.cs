namespace Ringway.Game;

/// <summary>A home scene without the start-up: it parses every table and opens the song list.</summary>
// Dormant: a developer's home scene would carry it; the shipped home starts up in full.
public sealed class TestHome : Component
{
    protected override void OnStart()
    {
        var managers = Application.Current.Options.ResourceAssemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ITableManager)));
        foreach (var type in managers)
        {
            Activator.CreateInstance(type);
            GameLog.Info(type.Name + "  loaded.");
        }

        GlobalFunc.OpenWnd<SongListWnd>();
    }
}
