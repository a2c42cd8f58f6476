/*
 * Hands the content's two start-up steps to the desktop host, and exits with its code.
 */
using Kestrane.Content;
using Kestrane.Desktop;

return DesktopHost.Play(GameContent.Boot, onceReady: GameContent.Precompile);
