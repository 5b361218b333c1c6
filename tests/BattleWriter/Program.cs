using Harven.BattleWriter;

// Plays the game's levels on the profile named on the command line, printing every write once it
// has returned, until it is killed (see BattleWriter).
return BattleWriter.Run(args);
