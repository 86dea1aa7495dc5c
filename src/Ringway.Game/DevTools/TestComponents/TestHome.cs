namespace Ringway.Game;

/// <summary>A home scene without the start-up: it parses every table and opens the song list.</summary>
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
