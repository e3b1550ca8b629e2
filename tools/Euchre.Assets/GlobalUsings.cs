global using Euchre.Assets.Drawing;
global using static Euchre.Assets.Drawing.Colours;
global using static Euchre.Assets.Drawing.Groups;
global using static Euchre.Assets.Drawing.Reshaping;
global using static Euchre.Assets.Drawing.Shapes;
global using static Euchre.Assets.Drawing.Sketch;
