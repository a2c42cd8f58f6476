/*
 * Runs the playtest with the game's content and returns its exit code.
 */
using Kestrane.Content;
using Kestrane.Playtest;

return PlaytestRun.Execute(args, GameContent.Boot);
