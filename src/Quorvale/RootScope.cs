/*
 * Creates the long-lived services and registers one of each in the scope of the persistent scene.
 * GameManager is a plain object, while the others are components on named child nodes, sound under
 * World and the rest under Ui.
 */
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale;

/// <summary>The services that exist from before the first scene to the end of the run.</summary>
internal static class RootScope
{
    public static void Configure(Scene persistent)
    {
        var scope = persistent.Scope;
        scope.Register(new GameManager());
        // Add hands back the component it was given, so the Bgm itself is registered and not its
        // node.
        scope.Register(persistent.World.Child("Bgm").Add(new Bgm()));
        scope.Register(persistent.World.Child("Sfx").Add(new Sfx()));
        scope.Register(persistent.Ui.Child("Message Manager").Add(new MessageManager()));
        scope.Register(persistent.Ui.Child("Unsaved Notice").Add(new UnsavedNotice()));
        scope.Register(persistent.Ui.Child("Letter Box Manager").Add(new LetterBoxManager()));
        scope.Register(persistent.Ui.Child("Post Processing").Add(new PostFXManager()));
        scope.Register(persistent.Ui.Child("Mouse Cursor").Add(new MouseCursor()));
    }
}
