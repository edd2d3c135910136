global using Lanternkeep.Engine;
global using Lanternkeep.Game.Core;
global using Lanternkeep.Game.Design;
global using Lanternkeep.Tests;
